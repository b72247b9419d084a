using Farscope.Engine.Rendering;
using Farscope.Engine.UI;

namespace Farscope.Platform;

/// <summary>
/// What our house adverts show: our own landscapes and guns, painted in code, each with a headline.
/// Pictures are painted once per process and shared, like every picture drawn in code.
/// </summary>
public static class HouseAdverts
{
    public sealed record Creative(string picture, string title, string line, Func<Texture> paint, int width, int height)
    {
        public Sprite Sprite() => new(TextureLibrary.GetOrCreate(picture, paint).name, width, height);
    }

    private static readonly Creative[] fullScreen =
    [
        new("ads.farm", "Dawn on the farm", "Coyotes are after the flock. Take the shot before they reach it.",
            () => AdvertPainter.Landscape("ads.farm", 640, 320, AdvertPainter.Farm), 640, 320),
        new("ads.snow", "The snow levels are open", "Track wolves and bears across the frozen pass.",
            () => AdvertPainter.Landscape("ads.snow", 640, 320, AdvertPainter.Snow), 640, 320),
        new("ads.highlands", "Hunt the highlands", "Big cats in the heather, and a boss waiting on the ridge.",
            () => AdvertPainter.Landscape("ads.highlands", 640, 320, AdvertPainter.Highlands), 640, 320),
        new("ads.gun", "The Longshot .308 is in the gun shop", "A steadier scope and a heavier round for the long shots.",
            () => AdvertPainter.Gun("ads.gun", 640, 320), 640, 320),
    ];

    public static readonly Creative Banner = new("ads.banner", "FARSCOPE · new snow hunts", "",
        () => AdvertPainter.Landscape("ads.banner", 800, 104, AdvertPainter.Snow), 800, 104);

    public static readonly Creative MRec = new("ads.mrec", "Longshot .308 · in the shop now", "",
        () => AdvertPainter.Gun("ads.mrec", 480, 400), 480, 400);

    public static IReadOnlyList<Creative> all => fullScreen;

    /// <summary>A full-screen creative by the engine's seeded randomness; app-open adverts always greet with the farm.</summary>
    public static Creative Pick(Random random, AdFormat format) =>
        format == AdFormat.AppOpen ? fullScreen[0] : fullScreen[random.Next(fullScreen.Length)];
}
