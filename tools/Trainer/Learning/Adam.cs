namespace Whirran.Trainer.Learning;

/// <summary>The Adam optimiser for one array of parameters.</summary>
public sealed class Adam(float[] parameters)
{
    private const float MeanDecay = 0.9f;
    private const float SquareDecay = 0.999f;
    private const float Epsilon = 1e-5f;

    private readonly float[] means = new float[parameters.Length];
    private readonly float[] squares = new float[parameters.Length];
    private int steps;

    public void Descend(ReadOnlySpan<float> gradient, float rate)
    {
        steps++;
        float meanWeight = 1 - MathF.Pow(MeanDecay, steps);
        float squareWeight = 1 - MathF.Pow(SquareDecay, steps);
        for (int i = 0; i < parameters.Length; i++)
        {
            means[i] = float.Lerp(gradient[i], means[i], MeanDecay);
            squares[i] = float.Lerp(gradient[i] * gradient[i], squares[i], SquareDecay);
            parameters[i] -= rate * means[i] / meanWeight / (MathF.Sqrt(squares[i] / squareWeight) + Epsilon);
        }
    }
}
