/*
 * Checks the table of layer names: the built-in ones, those a game registers, and the
 * registrations it must refuse. Layers is static, so a name registered by one test stays for the
 * rest of the process.
 */
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Scenes;

public class LayersTests
{
    [Fact]
    public void The_engine_names_only_its_built_in_layers_and_a_game_adds_its_own()
    {
        Assert.Equal([0, 1, 2, 4, 5], new[] { "Default", "TransparentFX", "Ignore Raycast", "Water", "UI" }.Select(Layers.NameToLayer));
        Assert.Equal(-1, Layers.NameToLayer("Clouds"));

        Layers.Register(30, "Clouds");
        // Repeating the same name at the same layer is accepted.
        Layers.Register(30, "Clouds");
        Assert.Equal(30, Layers.NameToLayer("Clouds"));
        // The unknown name adds no bit to the mask.
        Assert.Equal(1 << 30 | 1 << TestLayers.Ground, Layers.GetMask("Clouds", "Ground", "Nowhere"));
    }

    [Theory]
    [InlineData(0, "Terrain", typeof(InvalidOperationException), "Default")] // a built-in layer keeps its name
    [InlineData(29, "Water", typeof(InvalidOperationException), "")]         // a name stands at one layer only
    [InlineData(32, "Beyond", typeof(ArgumentOutOfRangeException), "")]
    [InlineData(28, " ", typeof(ArgumentException), "")]
    public void A_name_that_clashes_or_does_not_fit_is_refused_and_changes_nothing(int layer, string name, Type error, string nameAfter)
    {
        // IsType wants the exact exception type, so a derived one would fail.
        Assert.IsType(error, Record.Exception(() => Layers.Register(layer, name)));
        Assert.Equal(nameAfter, Layers.LayerToName(layer));
        // For the row that tries Water at layer 29, this shows the name did not move from 4.
        Assert.Equal(4, Layers.NameToLayer("Water"));
    }
}
