using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>
/// The developer's maintenance operations on saved data: wipe it, reset the assets from their templates
/// through snapshot files, clear the tutorial, unlock every level.
/// </summary>
public sealed class MaintenanceTool
{
    public MaintenanceTool(string dataDirectory, IPrefsStore store, string persisterName, IReadOnlyList<DataAsset> objectsToPersist,
        IReadOnlyList<DataAsset> objectsToReset, LevelsData levelsData)
    {
        if (persisterName.Length == 0 || persisterName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || persisterName.Contains('/') || persisterName.Contains('\\') || persisterName.Contains(".."))
            throw new ArgumentException($"'{persisterName}' cannot be part of a file name.", nameof(persisterName));
        this.dataDirectory = dataDirectory;
        this.store = store;
        this.persisterName = persisterName;
        this.objectsToPersist = objectsToPersist;
        this.objectsToReset = objectsToReset;
        this.levelsData = levelsData;
    }

    public string dataDirectory { get; }
    public IPrefsStore store { get; }
    public string persisterName { get; }
    public IReadOnlyList<DataAsset> objectsToPersist { get; }
    public IReadOnlyList<DataAsset> objectsToReset { get; }
    public LevelsData levelsData { get; }

    /// <summary>The snapshot file of entry <paramref name="index"/>, for example Levels_0.pso.</summary>
    public string SnapshotPath(int index) => dataDirectory + "/" + DataDirectoryLayout.SnapshotName(persisterName, index);

    /// <summary>
    /// Deletes the game's files in the data directory (snapshots, damaged store copies, the services' folders)
    /// and every stored key; the screenshots folder is kept. The guard refuses a directory holding anything else, and only the game's own
    /// names are deleted even so; links are removed, never followed.
    /// </summary>
    public void DeleteData()
    {
        string directory = DataDirectoryGuard.EnsureOwn(dataDirectory, persisterName);
        foreach (var entry in new DirectoryInfo(directory).EnumerateFileSystemInfos())
        {
            // Screenshots are the player's pictures, not progress: they stay.
            if (entry is DirectoryInfo folder && DataDirectoryLayout.IsOwnFolder(entry.Name) && entry.Name != DataDirectoryLayout.ScreenshotsFolder) DeleteTree(folder);
            // The live store empties itself below: deleting its files under an open connection loses later writes.
            // The lock stays: with its file gone, another copy could lock a new one while this one runs.
            else if (entry is FileInfo && DataDirectoryLayout.IsOwnFile(entry.Name, persisterName) && !SqlitePrefsStore.IsStoreFile(entry.Name)
                     && entry.Name != DataDirectoryLock.FileName)
                entry.Delete();
        }
        store.DeleteAll();
    }

    /// <summary>Writes every template to its snapshot file, then reads every existing snapshot into its live asset.</summary>
    public void ResetData()
    {
        for (int i = 0; i < objectsToReset.Count; i++)
            SnapshotFile.Write(SnapshotPath(i), AssetSnapshot.ToJson(objectsToReset[i]));
        for (int i = 0; i < objectsToPersist.Count; i++)
        {
            string path = SnapshotPath(i);
            if (File.Exists(path)) AssetSnapshot.Overwrite(objectsToPersist[i], SnapshotFile.Read(path), Path.GetFileName(path));
        }
    }

    public void ClearTutorial() => levelsData.SetTutorial(false);

    public void UnlockAllLevels() => levelsData.UnlockAllLevels();

    // Links are removed, never followed, so nothing outside the data directory is touched.
    private static void DeleteTree(DirectoryInfo info)
    {
        if (info.LinkTarget != null) { info.Delete(); return; }
        foreach (var entry in info.EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo dir && dir.LinkTarget == null) DeleteTree(dir);
            else entry.Delete();
        }
        info.Delete();
    }
}
