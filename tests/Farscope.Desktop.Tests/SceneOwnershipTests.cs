using Farscope.Desktop.Rendering;

namespace Farscope.Desktop.Tests;

/// <summary>The window's cache frees what a scene alone drew once the next scene has drawn, and keeps what they share.</summary>
public class SceneOwnershipTests
{
    private sealed class Resource(string name) { public override string ToString() => name; }

    [Fact]
    public void A_scene_that_goes_releases_its_own_entries_and_keeps_those_the_next_scene_draws()
    {
        var ownership = new SceneOwnership<Resource>();
        object farm = new(), meadow = new();
        Resource terrain = new("terrain"), tree = new("tree"), sprite = new("sprite");
        ownership.Use(terrain, farm);
        ownership.Use(tree, farm);
        ownership.Use(sprite, farm);
        ownership.Use(tree, farm); // drawn again in the same scene: still one owner

        ownership.SceneGone(farm);
        // The next scene's first frame draws the tree and the sprite.
        ownership.Use(tree, meadow);
        ownership.Use(sprite, meadow);
        Assert.Equal([terrain], ownership.TakeReleased());
        Assert.Empty(ownership.TakeReleased());

        ownership.SceneGone(meadow);
        Assert.Equal([tree, sprite], ownership.TakeReleased().OrderBy(r => r.ToString() == "sprite"));
    }

    [Fact]
    public void Entries_of_a_scene_still_loaded_are_never_released_and_a_forgotten_entry_is_not_freed_twice()
    {
        var ownership = new SceneOwnership<Resource>();
        object menu = new(), level = new(), again = new();
        Resource button = new("button"), rock = new("rock");
        ownership.Use(button, menu);
        ownership.Use(rock, level);
        ownership.Use(button, level);
        ownership.SceneGone(menu);
        Assert.Empty(ownership.TakeReleased()); // the level drew the button too

        // The same level loaded again is a new scene: it claims the rock before the old one's release.
        ownership.SceneGone(level);
        ownership.Use(rock, again);
        ownership.Forget(button); // freed meanwhile for going unused
        Assert.Empty(ownership.TakeReleased());
    }
}
