/*
 * Covers the sound and the menu camera of the landscapes, using the Build helper and the
 * Landscapes rows from the other part of this class. The ambience test runs the landscapes one
 * after another and collects their clips to compare them. The camera test builds the cut-scene
 * variant with its own host and samples the camera once a second for 20 seconds.
 */
using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Presentation;

namespace Farscope.Tests.Content.Landscapes;

/// <summary>What the landscapes sound like and how the menu's loop camera looks at them.</summary>
public partial class LandscapeSceneTests
{
    [Fact]
    public void Each_landscape_plays_its_own_ambience_as_natureSounds_from_the_start()
    {
        var clips = new List<string>();
        foreach (var d in LandscapeTable.all)
        {
            var host = Build(d);
            var recorder = new RecordingAudioBackend();
            // The recorder goes in before the first step, so that the ambience started there is
            // captured.
            host.engine.audio.backend = recorder;
            host.Step(2);
            var entry = host.engine.FindFirstObjectByType<AudioManager>()!.sounds.Single(s => s.name == "natureSounds");
            Assert.True(entry.loop);
            Assert.Equal(d.ambience, entry.clip!.name);
            Assert.Contains(d.ambience, recorder.started);
            clips.Add(entry.clip.name);
        }
        // Distinct drops repeats, so two landscapes sharing an ambience make the counts differ.
        Assert.Equal(clips.Count, clips.Distinct().Count());
        Assert.All(SoundNames.ambiences, a => Assert.True(SoundLibrary.Samples(a)!.Length > SoundLibrary.sampleRate * 10));
    }

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void The_loop_camera_the_menu_rides_sweeps_round_the_focus_looking_at_it_and_above_the_ground(string name)
    {
        var d = LandscapeTable.Get(name);
        var host = new EngineHost(r => r.Add("Loop", engine => LandscapeBuilder.Build(engine, d, new LandscapeOptions(cutScene: true))));
        // The screen size is set before loading, and the picture check below relies on the height
        // of 720.
        host.engine.application.screenWidth = 1280;
        host.engine.application.screenHeight = 720;
        host.Load("Loop");
        var camera = Camera.main!;
        var focus = host.Find(LandscapeBuilder.FocusName)!.transform.position;
        // The camera aims a little above the focus object, by the amount in the landscape's own
        // sweep settings.
        var aim = focus + new Vector3(0, d.sweep.aimAbove, 0);
        var terrain = host.engine.FindFirstObjectByType<Terrain>()!;
        var start = camera.transform.position;
        for (int second = 0; second < 20; second++)
        {
            host.StepSeconds(1);
            var p = camera.transform.position;
            // A dot product above 0.99 allows the view to be about 8 degrees off the aim point.
            Assert.True(Vector3.Dot(camera.transform.forward, Vector3.Normalize(aim - p)) > 0.99f, "looking just over the focus");
            // Z must be positive because a point behind the camera can still project to
            // coordinates inside the picture. Only the vertical position is checked against the
            // screen.
            Assert.True(camera.WorldToScreenPoint(focus) is { Z: > 0 } s && s.Y > 0 && s.Y < 720, "the focus in the picture");
            Assert.True(p.Y > terrain.SampleHeight(p) + 2f, $"above the ground at {p}");
        }
        // This is the straight distance between the first and last positions, so a sweep that
        // happened to be back at its start after 20 seconds would fail too.
        Assert.True(Vector3.Distance(start, camera.transform.position) > 10f, "it moved");
    }
}
