/*
 * Checks how screenshot files are named and which folder receives them, without opening a window.
 * Both rules take their surroundings as functions, so the tests supply a fixed clock and made-up
 * answers for the pictures folder. The folders are real ones under the temporary path, because the
 * rules depend on what exists on disk.
 */
namespace Farscope.Desktop.Tests;

/// <summary>Where the F12 key saves and how it names its files.</summary>
public class ScreenshotKeyTests
{
    private static string NewFolder()
    {
        string path = Path.Combine(Path.GetTempPath(), $"farscope-shots-{Guid.NewGuid():N}");
        Directory.CreateDirectory(path);
        return path;
    }

    [Fact]
    public void Presses_in_the_same_second_get_new_names_and_never_overwrite()
    {
        string folder = NewFolder();
        try
        {
            var second = new DateTime(2027, 1, 3, 21, 4, 5);
            var key = new ScreenshotKey(() => folder, () => second);
            string first = key.ClaimNext()!;
            File.WriteAllText(first, "picture one");
            string next = key.ClaimNext()!;
            // Nothing has been written to the second name by the test at this point, so a claim
            // alone must reserve its name for the third to come out as _3.
            string third = key.ClaimNext()!;

            Assert.Equal(["Farscope_2027-01-03_21-04-05.png", "Farscope_2027-01-03_21-04-05_2.png", "Farscope_2027-01-03_21-04-05_3.png"],
                new[] { first, next, third }.Select(Path.GetFileName));
            Assert.Equal("picture one", File.ReadAllText(first));
        }
        finally { Directory.Delete(folder, true); }
    }

    /// <summary>
    /// A label, the flag, and the answer built from an existing pictures folder. The first row
    /// gives a good folder, so only the flag can reject it; the others leave the flag false, so
    /// only the answer can.
    /// </summary>
    public static TheoryData<string, bool, Func<string, string?>> Folders => new()
    {
        { "data directory given", true, pictures => pictures },
        { "no answer", false, _ => null },
        { "a relative answer", false, _ => "Pictures" },
        { "a folder that is not there", false, pictures => Path.Combine(pictures, "missing") },
        { "the home folder", false, _ => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void The_pictures_folder_is_used_only_when_it_is_an_existing_absolute_folder_and_no_data_directory_was_given(
        string _, bool dataDirectoryGiven, Func<string, string?> answer)
    {
        string pictures = NewFolder(), data = NewFolder();
        try
        {
            Assert.Equal(Path.Combine(data, "screenshots"), ScreenshotFolder.Choose(dataDirectoryGiven, data, () => answer(pictures)));
            // The counterpart to the line above: the same existing folder is accepted once nothing
            // speaks against it, so the fallback cannot pass by being chosen every time.
            Assert.Equal(pictures, ScreenshotFolder.Choose(false, data, () => pictures));
        }
        finally { Directory.Delete(pictures, true); Directory.Delete(data, true); }
    }
}
