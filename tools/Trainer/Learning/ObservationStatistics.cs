namespace Whirran.Trainer.Learning;

/// <summary>The running mean and deviation of everything observed so far.</summary>
public sealed class ObservationStatistics(int size)
{
    // Heights never vary, and dividing by their deviation would blow rounding errors up.
    private const double LeastDeviation = 0.1;

    private readonly double[] sums = new double[size];
    private readonly double[] squares = new double[size];
    private long count;

    public void Add(ReadOnlySpan<float> observations)
    {
        count++;
        for (int i = 0; i < size; i++)
        {
            sums[i] += observations[i];
            squares[i] += (double)observations[i] * observations[i];
        }
    }

    public void ApplyTo(PolicyModel model)
    {
        for (int i = 0; i < size; i++)
        {
            double mean = sums[i] / count;
            double variance = Math.Max(squares[i] / count - mean * mean, LeastDeviation * LeastDeviation);
            (model.ObservationMean[i], model.ObservationDeviation[i]) = ((float)mean, (float)Math.Sqrt(variance));
        }
    }
}
