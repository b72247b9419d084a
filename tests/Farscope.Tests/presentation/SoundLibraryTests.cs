/*
 * Checks the synthesised clips that SoundLibrary hands out as float arrays, using Spectrum for
 * loudness and pitch. Names flow in from SoundNames or inline data, the library returns samples
 * for each, and the assertions judge level, length, timbre and loop seams. The last test sends
 * clips through WavFile and reads the header bytes back from disk.
 */
using Farscope.Content.Sounds;

namespace Farscope.Tests.Presentation;

public class SoundLibraryTests
{
    private const int rate = SoundLibrary.sampleRate;

    public static TheoryData<string> GameSounds() => new(SoundNames.all);

    [Theory]
    [MemberData(nameof(GameSounds))]
    public void Every_name_the_game_plays_is_a_real_sound(string name)
    {
        // Samples returns null for an unknown name, so this is what catches a misspelt entry in
        // SoundNames.
        var s = SoundLibrary.Samples(name);
        Assert.NotNull(s);
        double seconds = s.Length / (double)rate;
        Assert.InRange(seconds, 0.04, 30);
        Assert.All(s, x => Assert.True(float.IsFinite(x) && Math.Abs(x) <= 1f, $"{name}: sample {x} out of range"));
        Assert.True(Spectrum.Rms(s) > 0.02, $"{name} is nearly silent (rms {Spectrum.Rms(s):0.000})");
        // A second request must return the same array instance, so callers share one buffer and
        // must not write into it.
        Assert.Same(s, SoundLibrary.Samples(name));
    }

    [Fact]
    public void A_name_we_do_not_make_gives_nothing()
    {
        Assert.Null(SoundLibrary.Samples("goatsound"));
        Assert.False(SoundLibrary.Has(""));
    }

    [Theory]
    [InlineData("brownBearHowling", "coyoteHowling")]
    [InlineData("polarBearAttack", "coyoteAttack")]
    [InlineData("trexHowling", "lionHowling")]
    [InlineData("dragonHowling", "tigerHowling")]
    [InlineData("lionHowling", "eagleHowling")]
    [InlineData("owlHowling", "eagleHowling")]
    [InlineData("buffaloSound", "goatSound")]
    public void Bigger_animals_have_deeper_voices(string deeper, string higher)
    {
        // The 0.8 factor demands a clear gap: against a higher voice at 1000 Hz the deeper one
        // must stay under 800 Hz.
        double low = Spectrum.Centroid(SoundLibrary.Samples(deeper)!, rate);
        double high = Spectrum.Centroid(SoundLibrary.Samples(higher)!, rate);
        Assert.True(low < high * 0.8, $"{deeper} centroid {low:0} Hz is not well below {higher} {high:0} Hz");
    }

    [Theory]
    [InlineData("menuSceneMusic")]
    [InlineData("splashMusic")]
    [InlineData("predatorChase")]
    [InlineData("natureSounds")]
    [InlineData("playerWalkSound")]
    public void Loops_repeat_without_a_click(string name)
    {
        var s = SoundLibrary.Samples(name)!;
        // When a loop wraps, playback goes from the last sample straight to the first, so this
        // difference is the step heard at the seam.
        double jump = Math.Abs(s[^1] - s[0]);
        // The average step between neighbours sets what is normal for this clip; it reads s[2000],
        // so a clip needs at least 2001 samples.
        double typical = Enumerable.Range(1, 2000).Average(i => Math.Abs(s[i] - s[i - 1]));
        // Quiet clips get a floor of 0.05, while a typical step of 0.02 allows a seam of up to
        // 0.12.
        Assert.True(jump < Math.Max(0.05, typical * 6), $"{name} jumps by {jump:0.000} at the seam (typical step {typical:0.000})");
    }

    [Fact]
    public void Sounds_export_to_wav()
    {
        // Set FARSCOPE_SOUND_DUMP to a folder to keep every clip for listening and measuring.
        string? keep = Environment.GetEnvironmentVariable("FARSCOPE_SOUND_DUMP");
        string dir = keep ?? Directory.CreateTempSubdirectory("farscope-sounds").FullName;
        Directory.CreateDirectory(dir);
        var names = keep != null ? SoundLibrary.names.ToArray() : new[] { "buttonClick" };
        foreach (var name in names) WavFile.Write(Path.Combine(dir, name + ".wav"), SoundLibrary.Samples(name)!);

        var bytes = File.ReadAllBytes(Path.Combine(dir, "buttonClick.wav"));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // In a plain 44-byte WAV header the sample rate sits at byte 24 and the size of the sample
        // data at byte 40.
        Assert.Equal(rate, BitConverter.ToInt32(bytes, 24));
        // Two bytes per sample means 16-bit mono output.
        Assert.Equal(SoundLibrary.Samples("buttonClick")!.Length * 2, BitConverter.ToInt32(bytes, 40));
        if (keep == null) Directory.Delete(dir, true);
    }
}
