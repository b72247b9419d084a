/*
 * Reduces a clip to single numbers that tests can compare. Rms and Peak work on the raw samples,
 * while Centroid cuts the clip into windows, runs each through the private Fft and averages
 * frequency by power. Nothing is kept between calls.
 */
namespace Farscope.Tests.Presentation;

/// <summary>Measurements of a sound for the tests: level and where its energy sits in frequency.</summary>
internal static class Spectrum
{
    public static double Rms(float[] s) => s.Length == 0 ? 0 : Math.Sqrt(s.Sum(x => (double)x * x) / s.Length);

    public static double Peak(float[] s) => s.Length == 0 ? 0 : s.Max(x => Math.Abs((double)x));

    /// <summary>The power-weighted mean frequency over 4096-sample windows.</summary>
    public static double Centroid(float[] s, int rate)
    {
        // Fft needs a power of two. Samples after the last full window are ignored, so a clip
        // shorter than 4096 yields 0.
        const int n = 4096;
        double weighted = 0, total = 0;
        var re = new double[n];
        var im = new double[n];
        for (int start = 0; start + n <= s.Length; start += n)
        {
            for (int i = 0; i < n; i++)
            {
                // The Hann window fades both ends to zero, which keeps the cut edges from smearing
                // energy across the spectrum.
                re[i] = s[start + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (n - 1)));
                im[i] = 0;
            }
            Fft(re, im);
            // Bin 0 is the constant offset and has no pitch; bins from n/2 up mirror the lower
            // ones for real input.
            for (int k = 1; k < n / 2; k++)
            {
                double p = re[k] * re[k] + im[k] * im[k];
                // Bin k stands for k * rate / n Hz, so at a rate of 44100 bin 100 is about 1077
                // Hz.
                weighted += p * k * rate / (double)n;
                total += p;
            }
        }
        return total == 0 ? 0 : weighted / total;
    }

    /// <summary>
    /// Transforms both arrays in place by radix-2 steps; their common length must be a power of
    /// two.
    /// </summary>
    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        // Reorders the input by reversed index bits, with j counting in reverse: for n = 8, index
        // 1 swaps with 4 and 3 with 6. The i < j test stops a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) { (re[i], re[j]) = (re[j], re[i]); (im[i], im[j]) = (im[j], im[i]); }
        }
        // Merges neighbouring transforms of half the length into one of len, doubling until the
        // whole array is covered.
        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int a = i + k, b = i + k + len / 2;
                    // The twiddled upper half is held in locals because re[b] and im[b] are
                    // overwritten before re[a] and im[a] are updated.
                    double xr = re[b] * wr - im[b] * wi, xi = re[b] * wi + im[b] * wr;
                    re[b] = re[a] - xr; im[b] = im[a] - xi;
                    re[a] += xr; im[a] += xi;
                }
        }
    }
}
