namespace Farscope.Platform;

/// <summary>
/// Replaces a small file so that a crash leaves the old content or the new, never half of one: the text
/// goes to a temporary name created exclusively (nothing already there is followed or reused), reaches
/// the disk, and is renamed over the target.
/// </summary>
public static class AtomicText
{
    public static void Write(string path, string text)
    {
        string temporary = path + ServiceFiles.TemporarySuffix;
        var stale = new FileInfo(temporary);
        // A file left by a crash is ours; a link or a folder there is not, and stops the write.
        if (stale.LinkTarget != null || Directory.Exists(temporary))
            throw new IOException($"'{temporary}' is in the way (a link or a folder); nothing was written.");
        if (stale.Exists) stale.Delete();
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary) && new FileInfo(temporary).LinkTarget == null) File.Delete(temporary);
            throw;
        }
    }

    /// <summary>The text of <paramref name="path"/> when it is a plain file of at most <paramref name="maxBytes"/>; null when absent.</summary>
    public static string? ReadSmall(string path, int maxBytes)
    {
        var info = new FileInfo(path);
        if (!info.Exists) return null;
        if (info.Length > maxBytes) throw new InvalidDataException($"'{path}' is {info.Length} bytes, more than the {maxBytes} allowed.");
        return File.ReadAllText(path);
    }
}
