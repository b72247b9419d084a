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
        runner.Add(image, seconds, () =>
        {
            float from = image.fillAmount;
            return t => image.fillAmount = from + (to - from) * t;
        });

    /// <summary>A transform's local scale.</summary>
    public static TweenHandle Scale(Transform transform, Vector3 to, float seconds) =>
        runner.Add(transform, seconds, () =>
        {
            var from = transform.localScale;
            return t => transform.localScale = Vector3.Lerp(from, to, t);
        });

    public static TweenHandle Scale(Transform transform, float to, float seconds) => Scale(transform, new Vector3(to), seconds);

    /// <summary>
    /// A transform's local Euler angles, from where they are (0..360 as reported) to
    /// <paramref name="toEuler"/>, angle by angle, so (0,0,-360) is one full turn and never the short way.
    /// </summary>
    public static TweenHandle Rotate(Transform transform, Vector3 toEuler, float seconds) =>
        runner.Add(transform, seconds, () =>
        {
            var from = transform.localEulerAngles;
            return t => transform.localEulerAngles = Vector3.Lerp(from, toEuler, t);
        });

    /// <summary>Turns a transform by <paramref name="byEuler"/> degrees from where it is at the start.</summary>
    public static TweenHandle RotateBy(Transform transform, Vector3 byEuler, float seconds) =>
        runner.Add(transform, seconds, () =>
        {
            var from = transform.localEulerAngles;
            return t => transform.localEulerAngles = from + byEuler * t;
        });

    /// <summary>The alpha of an image's or a text's colour.</summary>
    public static TweenHandle Fade(Graphic graphic, float to, float seconds) =>
        runner.Add(graphic, seconds, () =>
        {
            float from = graphic.color.a;
            return t => graphic.color.a = from + (to - from) * t;
        });

    public static TweenHandle Fade(CanvasGroup group, float to, float seconds) =>
        runner.Add(group, seconds, () =>
        {
            float from = group.alpha;
            return t => group.alpha = from + (to - from) * t;
        });

    public static TweenHandle Color(Graphic graphic, Color to, float seconds) =>
        runner.Add(graphic, seconds, () =>
        {
            var from = graphic.color;
            return t => graphic.color = UI.Color.Lerp(from, to, t);
        });

    /// <summary>An element's anchored position.</summary>
    public static TweenHandle Move(RectTransform rect, Vector2 to, float seconds) =>
        runner.Add(rect, seconds, () =>
        {
            var from = rect.anchoredPosition;
            return t => rect.anchoredPosition = Vector2.Lerp(from, to, t);
        });

    /// <summary>A transform's local position.</summary>
    public static TweenHandle Move(Transform transform, Vector3 to, float seconds) =>
        runner.Add(transform, seconds, () =>
        {
            var from = transform.localPosition;
            return t => transform.localPosition = Vector3.Lerp(from, to, t);
        });

    /// <summary>A number handed to <paramref name="onUpdate"/> each step; tie it to an object with SetTarget.</summary>
    public static TweenHandle Value(float from, float to, float seconds, Action<float> onUpdate) =>
        runner.Add(null, seconds, () => t => onUpdate(from + (to - from) * t));
}
