/*
 * Sorts a copy of the first count samples, so the caller's array keeps its order, and reads each
 * figure by rank.
 */
namespace Gallop.Bench;

/// <summary>Median, 99th percentile and maximum of a series of samples.</summary>
public static class FrameStats
{
    public static (double Median, double P99, double Max) Summarise(double[] samples, int count)
    {
        if (count == 0) return (0, 0, 0);
        var sorted = samples[..count];
        Array.Sort(sorted);
        // Nearest rank: 5 samples give ceil(4.95) - 1 = 4, the largest.
        double Pick(double q) => sorted[Math.Clamp((int)Math.Ceiling(q * count) - 1, 0, count - 1)];
        return (count % 2 == 1 ? sorted[count / 2] : (sorted[count / 2 - 1] + sorted[count / 2]) / 2, Pick(0.99), sorted[count - 1]);
    }
}
