using Farscope.Engine.Storage;

namespace Farscope.Engine.Tests.Storage;

/// <summary>The store on a disk that really fills: nothing is lost while it is full, and all of it is saved once it is not.</summary>
public class FullDiskStoreTests
{
    [SmallDiskFact]
    public void On_a_full_disk_every_change_is_kept_and_all_reach_the_file_once_there_is_room()
    {
        using var disk = new SmallDisk();
        var store = new SavedLaterPrefsStore(SqlitePrefsStore.Open(disk.path));
        store.SetInt("Coins", 10);

        disk.Fill();
        for (int i = 1; i <= 200; i++)
        {
            store.SetInt("Coins", 10 + i);
            store.SetInt($"Level{i}isCompleted", 1);
        }
        Assert.True(store.unsavedCount > 0, "the full disk took every write");
        Assert.Equal(210, store.GetInt("Coins"));

        disk.Free();
        store.SetInt("ShowRateUs", 0);
        Assert.Equal(0, store.unsavedCount);
        store.Dispose();

        using var reopened = SqlitePrefsStore.Open(disk.path);
        Assert.Equal(210, reopened.GetInt("Coins"));
        Assert.All(Enumerable.Range(1, 200), i => Assert.Equal(1, reopened.GetInt($"Level{i}isCompleted")));
        Assert.True(reopened.HasKey("ShowRateUs"));
    }
}
