// The game keeps process-wide singletons (the shared catalogues, the quality level, the managers'
// static instances), as it does on a device; tests that touch them must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
