namespace Farscope.Desktop.Tests;

/// <summary>The GunRack draws every gun: each framed view differs from the same view with the rack emptied.</summary>
[Collection(RowShots.Collection)]
public class GunRackWindowTests
{
    private const int Guns = 10;

    [DisplayFact]
    public void Every_gun_shows_on_its_turntable_where_the_empty_rack_shows_only_the_stands()
    {
        // The band above the turntable where the framed gun lies.
        var missing = RowShots.Missing("GunRack", Guns, [], firstFrame: 4, frames: 50, box: (0.25, 0.35, 0.75, 0.58));
        Assert.True(missing.Count == 0, $"guns not drawn at stops {string.Join(", ", missing)}");
    }
}
