using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Short animations of user-interface values, run by the engine's tween step on the engine running on
/// this thread. Each shorthand starts at once and returns its <see cref="TweenHandle"/> to configure.
/// </summary>
public static partial class Tween
{
    private static TweenRunner runner => Engine.Current.tweens;

    /// <summary>An image's fill amount.</summary>
    public static TweenHandle Fill(Image image, float to, float seconds) =>
        Between(image, seconds, () => image.fillAmount, v => image.fillAmount = v, Lerp, to);

    /// <summary>A transform's local scale.</summary>
    public static TweenHandle Scale(Transform transform, Vector3 to, float seconds) =>
        Between(transform, seconds, () => transform.localScale, v => transform.localScale = v, Vector3.Lerp, to);

    public static TweenHandle Scale(Transform transform, float to, float seconds) => Scale(transform, new Vector3(to), seconds);

    /// <summary>
    /// A transform's local Euler angles, from where they are (0..360 as reported) to
    /// <paramref name="toEuler"/>, angle by angle, so (0,0,-360) is one full turn and never the short way.
    /// </summary>
    public static TweenHandle Rotate(Transform transform, Vector3 toEuler, float seconds) =>
        Between(transform, seconds, () => transform.localEulerAngles, v => transform.localEulerAngles = v, Vector3.Lerp, toEuler);

    /// <summary>Turns a transform by <paramref name="byEuler"/> degrees from where it is at the start.</summary>
    public static TweenHandle RotateBy(Transform transform, Vector3 byEuler, float seconds) =>
        runner.Add(transform, seconds, () =>
        {
            var from = transform.localEulerAngles;
            return t => transform.localEulerAngles = from + byEuler * t;
        });

    /// <summary>The alpha of an image's or a text's colour.</summary>
    public static TweenHandle Fade(Graphic graphic, float to, float seconds) =>
        Between(graphic, seconds, () => graphic.color.a, v => graphic.color.a = v, Lerp, to);

    public static TweenHandle Fade(CanvasGroup group, float to, float seconds) =>
        Between(group, seconds, () => group.alpha, v => group.alpha = v, Lerp, to);

    public static TweenHandle Color(Graphic graphic, Color to, float seconds) =>
        Between(graphic, seconds, () => graphic.color, v => graphic.color = v, UI.Color.Lerp, to);

    /// <summary>An element's anchored position.</summary>
    public static TweenHandle Move(RectTransform rect, Vector2 to, float seconds) =>
        Between(rect, seconds, () => rect.anchoredPosition, v => rect.anchoredPosition = v, Vector2.Lerp, to);

    /// <summary>A transform's local position.</summary>
    public static TweenHandle Move(Transform transform, Vector3 to, float seconds) =>
        Between(transform, seconds, () => transform.localPosition, v => transform.localPosition = v, Vector3.Lerp, to);

    /// <summary>A number handed to <paramref name="onUpdate"/> each step; tie it to an object with SetTarget.</summary>
    public static TweenHandle Value(float from, float to, float seconds, Action<float> onUpdate) =>
        runner.Add(null, seconds, () => t => onUpdate(Lerp(from, to, t)));

    /// <summary>A tween of any value: read at the first step, then set to lerp(start, to, eased share).</summary>
    public static TweenHandle Between<T>(object? target, float seconds, Func<T> get, Action<T> set, Func<T, T, float, T> lerp, T to) =>
        runner.Add(target, seconds, () =>
        {
            var from = get();
            return t => set(lerp(from, to, t));
        });

    private static float Lerp(float from, float to, float t) => from + (to - from) * t;
}
