namespace Farscope.Desktop.Tests;

/// <summary>The Bestiary draws every kind: each framed view differs from the same view with the turntables emptied.</summary>
[Collection(RowShots.Collection)]
public class BestiaryWindowTests
{
    private const int Kinds = 25;

    [DisplayFact]
    public void Every_kind_shows_on_its_turntable_where_the_empty_scene_shows_only_grass()
    {
        // The turntables stop first; the middle of the view, where the framed kind stands, must differ in a good share.
        var missing = RowShots.Missing("Bestiary", Kinds, ["4 key T"], firstFrame: 6, frames: 70, box: (1 / 3.0, 0.25, 2 / 3.0, 0.75));
        Assert.True(missing.Count == 0, $"kinds not drawn at stops {string.Join(", ", missing)}");
    }
}
