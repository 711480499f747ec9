namespace Whirran.Trainer.Learning;

/// <summary>The Adam optimiser for one array of parameters.</summary>
public sealed class Adam(float[] parameters)
{
    private const float MeanDecay = 0.9f;
    private const float SquareDecay = 0.999f;
    private const float Epsilon = 1e-5f;

    private readonly float[] means = new float[parameters.Length];
    private readonly float[] squares = new float[parameters.Length];

    // The decays to the power of the steps taken: a product, where a power would call on the C library.
    private float meanDecayed = 1;
    private float squareDecayed = 1;

    public void Descend(ReadOnlySpan<float> gradient, float rate)
    {
        (meanDecayed, squareDecayed) = (meanDecayed * MeanDecay, squareDecayed * SquareDecay);
        float meanWeight = 1 - meanDecayed;
        float squareWeight = 1 - squareDecayed;
        for (int i = 0; i < parameters.Length; i++)
        {
            means[i] = MeanDecay * means[i] + (1 - MeanDecay) * gradient[i];
            squares[i] = SquareDecay * squares[i] + (1 - SquareDecay) * (gradient[i] * gradient[i]);
            parameters[i] -= rate * means[i] / meanWeight / (MathF.Sqrt(squares[i] / squareWeight) + Epsilon);
        }
    }
}
