/*
 * Checks three kinds of ambient movement: the noise function, the camera sway and a swinging
 * interface element. The noise test samples the function directly along a slanted line, while the
 * other two build a small scene in an EngineHost, step it frame by frame and collect positions.
 * Limits are then checked on the collected values, together with a minimum spread, so that a
 * component that stands still fails as well as one that strays too far.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;

namespace Farscope.Tests.Presentation;

public class AmbientMotionTests
{
    [Fact]
    public void Perlin_noise_is_smooth_and_stays_within_0_to_1()
    {
        float previous = Perlin.Noise(0, 0);
        float min = 1, max = 0;
        for (int i = 1; i < 20_000; i++)
        {
            // Each step moves about 0.017 through the noise plane, so the 0.05 limit below permits
            // a slope of roughly 3 and catches a break at a cell border.
            float x = i * 0.01f, y = i * 0.0137f;
            float v = Perlin.Noise(x, y);
            Assert.InRange(v, 0f, 1f);
            Assert.True(Math.Abs(v - previous) < 0.05f, $"jump at {x},{y}");
            previous = v;
            min = Math.Min(min, v);
            max = Math.Max(max, v);
        }
        Assert.True(max - min > 0.5f, $"noise barely moves: {min}..{max}");
        Assert.Equal(Perlin.Noise(3.7f, -2.2f), Perlin.Noise(3.7f, -2.2f));
    }

    [Fact]
    public void Camera_sway_stays_in_its_box_and_never_moves_in_depth()
    {
        var host = new EngineHost();
        CameraShake? shake = null;
        host.Build("Sway", _ =>
        {
            var cam = new SceneObject("Camera");
            cam.transform.position = new Vector3(10, 5, -3);
            shake = cam.AddComponent<CameraShake>();
        });
        var seen = new List<Vector3>();
        for (int i = 0; i < 3000; i++)
        {
            host.Step();
            seen.Add(shake!.transform.position);
        }

        // Both radii can push the same way at once, so the furthest offset on an axis is their
        // sum.
        float reach = shake!.bigRadius + shake.smallRadius;
        Assert.All(seen, p =>
        {
            Assert.InRange(p.X, 10 - reach, 10 + reach);
            Assert.InRange(p.Y, 5 - reach, 5 + reach);
            Assert.Equal(-3f, p.Z);
        });
        Assert.True(seen.Max(p => p.X) - seen.Min(p => p.X) > 1f, "the camera hardly sways");
    }

    [Fact]
    public void BackAndForth_swings_its_element_around_zero()
    {
        var host = new EngineHost();
        RectTransform? rect = null;
        host.Build("Swing", _ =>
        {
            var canvas = UiFactory.Canvas("Canvas");
            rect = UiFactory.Element("Arrow", canvas, r => r.anchoredPosition = new Vector2(300, 40));
            rect.sceneObject.AddComponent<BackAndForth>();
        });
        var xs = new List<float>();
        for (int i = 0; i < 200; i++)
        {
            host.Step();
            xs.Add(rect!.anchoredPosition.X);
            // The element was placed at (300, 40), yet Y must read 0: the swing replaces the
            // authored position instead of adding to it.
            Assert.Equal(0f, rect.anchoredPosition.Y);
        }
        Assert.InRange(xs.Max(), 1.4f, 1.5f);
        Assert.InRange(xs.Min(), -1.5f, -1.4f);
    }
}
