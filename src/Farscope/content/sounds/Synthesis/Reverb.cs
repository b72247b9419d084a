namespace Farscope.Content.Sounds.Synthesis;

/// <summary>
/// A small room-to-valley reverb: parallel damped comb filters feeding two all-passes (the classic
/// Schroeder layout). Delay lengths are mutually prime so the tail does not ring on one pitch.
/// </summary>
public static class Reverb
{
    private static readonly int[] combs = { 1557, 1617, 1491, 1422, 1277, 1356 };
    private static readonly int[] allPasses = { 556, 441 };

    /// <param name="size">0..1: larger is a longer tail.</param>
    /// <param name="wet">Level of the reverberated sound against the dry one.</param>
    /// <param name="tail">Seconds added after the dry sound so the tail can ring out.</param>
    public static float[] Reverberate(this float[] s, double size, double wet, double tail)
    {
        int n = s.Length + Dsp.Frames(tail);
        var input = new float[n];
        Array.Copy(s, input, s.Length);
        var sum = new float[n];
        double feedback = 0.7 + 0.28 * Math.Clamp(size, 0, 1);
        const double damp = 0.25;
        foreach (int length in combs)
        {
            var buffer = new float[length];
            int pos = 0;
            double store = 0;
            for (int i = 0; i < n; i++)
            {
                float output = buffer[pos];
                store = output * (1 - damp) + store * damp;
                buffer[pos] = (float)(input[i] + store * feedback);
                sum[i] += output;
                if (++pos == length) pos = 0;
            }
        }
        foreach (int length in allPasses)
        {
            var buffer = new float[length];
            int pos = 0;
            for (int i = 0; i < n; i++)
            {
                float delayed = buffer[pos];
                float x = sum[i];
                buffer[pos] = x + delayed * 0.5f;
                sum[i] = delayed - x;
                if (++pos == length) pos = 0;
            }
        }
        float w = (float)(wet / combs.Length);
        for (int i = 0; i < n; i++) input[i] += sum[i] * w;
        return input;
    }
}
