using System.Numerics;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Application;
using Farscope.Engine.Rendering;
using Farscope.Presentation;

namespace Farscope.Tests.Hosting;

/// <summary>The test host drives the sandbox like a player: a drag turns the view, keys and the wheel reach it, time steps as asked.</summary>
[Collection(nameof(RenderQuality))]
public class GameTestHostTests
{
    private static GameTestHost Sandbox(int width = 1920, int height = 1080) =>
        new GameTestHost(afterStartup: SandboxScene.Name, application: new ApplicationServices { screenWidth = width, screenHeight = height })
            .Start().StepFrames();

    // 0.15 degrees a screen pixel at the wide field of view: 400 reference pixels are 60 degrees on a
    // full-size screen and 40 on a 1280x720 one, since the same drag covers fewer pixels there.
    [Theory]
    [InlineData(1920, 1080, 60f)]
    [InlineData(1280, 720, 40f)]
    public void A_drag_in_reference_points_turns_the_sandbox_view_by_the_pixels_it_covers(int width, int height, float degrees)
    {
        var host = Sandbox(width, height);
        var view = PlayerView(host);
        float yaw = Yaw(view);

        host.Drag(new Vector2(960, 540), new Vector2(1360, 540));

        Assert.Equal(degrees, Yaw(view) - yaw, 2);
        host.StepFrames(3);
        Assert.Equal(degrees, Yaw(view) - yaw, 2); // released: no more turning
        host.Key("G").Wheel(1);
        Assert.True(view.greyEffect);
        Assert.True(view.fieldOfView < WideFieldOfView);
    }

    private const float WideFieldOfView = 55f;

    private static Camera PlayerView(GameTestHost host) => host.Find("Player Camera")!.GetComponent<Camera>()!;

    // Heading in degrees, unwrapped around the sandbox's starting view so a turn reads as a plain difference.
    private static float Yaw(Camera view) => (view.transform.eulerAngles.Y + 180f) % 360f;

    [Fact]
    public void A_script_plays_into_the_host_as_it_would_into_the_window()
    {
        var byHand = Sandbox();
        byHand.Drag(new Vector2(960, 540), new Vector2(1360, 540), frames: 2);
        var scripted = Sandbox();

        scripted.Play("""
            # the same drag, then grey and zoom
            1 press 960 540
            2 drag 1160 540
            3 drag 1360 540
            4 release
            6 key G
            8 wheel 2
            """);

        var view = PlayerView(scripted);
        Assert.Equal(PlayerView(byHand).transform.eulerAngles.Y, view.transform.eulerAngles.Y, 3);
        Assert.True(view.greyEffect);
        Assert.True(view.fieldOfView < WideFieldOfView);
    }

    [Fact]
    public void Game_seconds_follow_the_time_scale_and_a_paused_game_fails_the_wait()
    {
        var host = new GameTestHost().Start();
        host.engine.time.timeScale = 0.5f;
        int frame = host.engine.time.frameCount;
        host.StepGameSeconds(1);
        Assert.InRange(host.engine.time.frameCount - frame, 119, 121);

        host.engine.time.timeScale = 0;
        Assert.Throws<TimeoutException>(() => host.StepGameSeconds(1, maxFrames: 50));
        frame = host.engine.time.frameCount;
        host.StepRealSeconds(1);
        Assert.Equal(60, host.engine.time.frameCount - frame);
    }
}
