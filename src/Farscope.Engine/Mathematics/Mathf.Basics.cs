/*
 * Thin single-precision wrappers over the platform's maths, holding no state; angles here are in
 * radians, unlike the degree-based angle helpers in the rest of this class, so convert with
 * Deg2Rad and Rad2Deg.
 */
namespace Farscope.Engine.Mathematics;

public static partial class Mathf
{
    public static float Abs(float f) => MathF.Abs(f);
    /// <summary>
    /// Throws OverflowException for int.MinValue, which has no positive counterpart.
    /// </summary>
    public static int Abs(int i) => Math.Abs(i);
    /// <summary>
    /// A comparison with NaN is false, so b is returned: a NaN in a is dropped, one in b comes
    /// through.
    /// </summary>
    public static float Min(float a, float b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    public static int Min(int a, int b) => a < b ? a : b;
    public static int Max(int a, int b) => a > b ? a : b;
    /// <summary>1 for zero and above, -1 below: never 0, unlike Math.Sign.</summary>
    public static float Sign(float f) => f >= 0f ? 1f : -1f;
    public static float Sqrt(float f) => MathF.Sqrt(f);
    public static float Pow(float f, float p) => MathF.Pow(f, p);
    public static float Sin(float radians) => MathF.Sin(radians);
    public static float Cos(float radians) => MathF.Cos(radians);
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);
    public static float Floor(float f) => MathF.Floor(f);
    public static float Ceil(float f) => MathF.Ceiling(f);
    /// <summary>Halves go to the even neighbour (2.5 to 2, 3.5 to 4).</summary>
    public static float Round(float f) => MathF.Round(f, MidpointRounding.ToEven);
    /// <summary>
    /// Floors before the cast, which alone would cut towards zero: -1.5 gives -2, not -1.
    /// </summary>
    public static int FloorToInt(float f) => (int)MathF.Floor(f);
    public static int CeilToInt(float f) => (int)MathF.Ceiling(f);
    public static int RoundToInt(float f) => (int)MathF.Round(f, MidpointRounding.ToEven);
}
