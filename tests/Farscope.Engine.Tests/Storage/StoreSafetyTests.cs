/*
 * Checks the rules that keep the store from touching files and folders that aren't its own. Paths
 * are resolved through their links, risky folders are refused, and links in place of the store's
 * files or temporary files are errors. Tests that plant links use a second temporary folder as the
 * outside, and check that nothing there has changed.
 */
using Farscope.Engine.Storage;

namespace Farscope.Engine.Tests.Storage;

public class RealPathTests
{
    [Fact]
    public void Links_in_the_folder_and_in_every_parent_are_followed()
    {
        using var dir = new TempDirectory();
        string real = Path.Combine(dir.path, "real", "inner");
        Directory.CreateDirectory(real);
        Directory.CreateSymbolicLink(dir.File("to-real"), Path.Combine(dir.path, "real"));
        // The target is relative to the folder that holds the link, and itself leads through
        // another link.
        Directory.CreateSymbolicLink(dir.File("relative"), Path.Combine("to-real", "inner"));
        Directory.CreateSymbolicLink(dir.File("chain"), dir.File("relative"));

        // A slash at the end makes no difference. The comparison relies on dir.path having no
        // links of its own.
        foreach (var path in new[] { Path.Combine(dir.path, "to-real", "inner"), dir.File("relative"), dir.File("chain"), dir.File("chain") + "/" })
            Assert.Equal(real, RealPath.Resolve(path));
        // ".." after a link leads to the target's parent, as the system itself walks it.
        Assert.Equal(Path.Combine(dir.path, "real"), RealPath.Resolve(Path.Combine(dir.File("chain"), "..")));
        // Parts that don't exist yet are kept as written after the resolved part, so a folder can
        // be checked before it is made.
        Assert.Equal(Path.Combine(real, "not", "made"), RealPath.Resolve(Path.Combine(dir.File("chain"), "not", "made")));
        Assert.Equal("/", RealPath.Resolve("/"));
    }

    [Fact]
    public void A_loop_of_links_is_an_error_not_a_hang()
    {
        using var dir = new TempDirectory();
        // Each link points at the other, so following them never reaches a real file.
        File.CreateSymbolicLink(dir.File("a"), dir.File("b"));
        File.CreateSymbolicLink(dir.File("b"), dir.File("a"));
        Assert.Throws<IOException>(() => RealPath.Resolve(dir.File("a")));
    }

    /// <summary>
    /// A plain comparison of prefixes would take /homework for a folder inside /home. The root
    /// already ends in a slash, so adding one before comparing would match nothing.
    /// </summary>
    [Theory]
    [InlineData("/home/a", "/home", true)]
    [InlineData("/home", "/home", true)]
    [InlineData("/homework", "/home", false)]
    [InlineData("/home", "/home/a", false)]
    [InlineData("/anything", "/", true)]
    public void Below_means_inside_whole_folder_names(string inner, string outer, bool below) =>
        Assert.Equal(below, RealPath.IsSameOrBelow(inner, outer));
}

public class StoreLocationTests
{
    [Fact]
    public void Home_folders_come_from_every_account_in_the_password_file()
    {
        using var dir = new TempDirectory();
        // The home folder is the sixth field between colons. A line without enough fields is
        // skipped and doesn't stop the reading.
        File.WriteAllText(dir.File("passwd"), "root:x:0:0:root:/root:/bin/bash\nana:x:1000:1000:Ana,,,:/srv/people/ana:/bin/sh\nbroken line\n");
        Assert.Equal(new[] { "/root", "/srv/people/ana" }, HomeFolders.PasswdHomes(dir.File("passwd")));
        // A missing password file gives no homes and no error.
        Assert.Empty(HomeFolders.PasswdHomes(dir.File("absent")));
    }

    [Fact]
    public void Roots_and_folders_holding_this_users_home_are_refused_and_its_inside_is_not()
    {
        // Refusal returns the reason as text, or null when the folder may be used. The paths are
        // resolved first, so a link can't make a home folder look like another place.
        string home = RealPath.Resolve(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        Assert.Equal("it is the root of a drive", StoreLocation.Refusal(Path.GetPathRoot(home)!));
        Assert.StartsWith("it is the home folder", StoreLocation.Refusal(home));
        Assert.Null(StoreLocation.Refusal(Path.Combine(home, ".local", "share", "Farscope")));
        using var dir = new TempDirectory();
        Assert.Null(StoreLocation.Refusal(RealPath.Resolve(dir.path)));
    }
}

public class StoreLinkTests
{
    [Theory]
    [InlineData("prefs.db")]
    [InlineData("prefs.db-wal")]
    public void A_store_file_that_is_a_link_is_refused_and_its_target_untouched(string name)
    {
        using var dir = new TempDirectory();
        using var outside = new TempDirectory();
        // A real store stands behind the link, so following it would succeed and could change the
        // other's data.
        using (var other = SqlitePrefsStore.Open(outside.path)) other.SetInt("theirs", 1);
        var before = File.ReadAllBytes(outside.File("prefs.db"));
        // In the -wal case there is no main file in the folder, so the companion's name has to be
        // checked in its own right.
        File.CreateSymbolicLink(dir.File(name), outside.File("prefs.db"));

        var e = Assert.Throws<IOException>(() => SqlitePrefsStore.Open(dir.path));

        Assert.Contains($"'{dir.File(name)}' is a symbolic link", e.Message);
        Assert.Equal(before, File.ReadAllBytes(outside.File("prefs.db")));
    }
}

/// <summary>
/// AtomicFile.Write puts the bytes in a file named after the target plus .tmp, then moves that over
/// the target. The tests place something at one of the two names beforehand.
/// </summary>
public class AtomicFileTests
{
    [Fact]
    public void A_link_planted_at_the_temporary_name_is_left_alone_and_its_target_untouched()
    {
        using var dir = new TempDirectory();
        using var outside = new TempDirectory();
        File.WriteAllText(outside.File("victim"), "precious");
        File.CreateSymbolicLink(dir.File("save.pso.tmp"), outside.File("victim"));
        // This link's target doesn't exist, so writing through it would create a file in the other
        // folder.
        File.CreateSymbolicLink(dir.File("dangling.pso.tmp"), outside.File("not-yet"));

        var e = Assert.Throws<IOException>(() => AtomicFile.Write(dir.File("save.pso"), "new"u8));
        Assert.Contains("save.pso.tmp' is a symbolic link", e.Message);
        Assert.Throws<IOException>(() => AtomicFile.Write(dir.File("dangling.pso"), "new"u8));
        Assert.Equal("precious", File.ReadAllText(outside.File("victim")));
        Assert.False(File.Exists(outside.File("not-yet")) || File.Exists(dir.File("save.pso")));
    }

    [Fact]
    public void A_stale_temporary_file_is_replaced_and_a_link_at_the_target_is_replaced_not_followed()
    {
        using var dir = new TempDirectory();
        using var outside = new TempDirectory();
        // An ordinary file at the temporary name is no obstacle, unlike a link or a folder;
        // otherwise one crash would block every later save.
        File.WriteAllText(dir.File("save.pso.tmp"), "left by a crash");
        File.WriteAllText(outside.File("victim"), "precious");
        File.CreateSymbolicLink(dir.File("save.pso"), outside.File("victim"));

        AtomicFile.Write(dir.File("save.pso"), "new"u8);

        Assert.Equal("new", File.ReadAllText(dir.File("save.pso")));
        // A null LinkTarget shows that the link itself gave way to a plain file, which is why the
        // file it pointed to keeps its text.
        Assert.Null(new FileInfo(dir.File("save.pso")).LinkTarget);
        Assert.False(File.Exists(dir.File("save.pso.tmp")));
        Assert.Equal("precious", File.ReadAllText(outside.File("victim")));
    }

    [Fact]
    public void A_folder_at_the_temporary_name_is_refused()
    {
        using var dir = new TempDirectory();
        Directory.CreateDirectory(dir.File("save.pso.tmp"));
        Assert.Throws<IOException>(() => AtomicFile.Write(dir.File("save.pso"), "new"u8));
        // The folder is still there, so the refusal didn't clear it out of the way.
        Assert.True(Directory.Exists(dir.File("save.pso.tmp")));
    }
}
