using System.Numerics.Tensors;

namespace Whirran.Engine.Agents;

/// <summary>
/// A network that gives the odds of each action, a normal distribution for an axis and a softmax for a choice, and
/// draws from them. Without memory, chance is its only way to let go of a button while nothing else changes.
/// </summary>
public sealed partial class PolicyModel(AgentLayout layout, params int[] hiddenWidths) : IPolicy
{
    // In standard deviations. It keeps values that training never saw, such as a long match's points, harmless.
    private const float LargestInput = 3;

    public AgentLayout Layout => layout;

    public NeuralNetwork Network { get; } = new([layout.Observations, .. hiddenWidths, layout.Outputs]);

    public float[] ObservationMean { get; } = new float[layout.Observations];

    public float[] ObservationDeviation { get; } = [.. Enumerable.Repeat(1f, layout.Observations)];

    /// <summary>For each axis, the logarithm of its standard deviation.</summary>
    public float[] LogSpread { get; } = new float[layout.Axes];

    // Term by term, which rounds alike at any width of vector.
    public void Normalise(ReadOnlySpan<float> observations, Span<float> input)
    {
        TensorPrimitives.Subtract(observations, ObservationMean, input);
        TensorPrimitives.Divide(input, ObservationDeviation, input);
        TensorPrimitives.Clamp(input, -LargestInput, LargestInput, input);
    }

    public void Decide(ReadOnlySpan<float> observations, float reward, AgentActions actions)
    {
        Span<float> input = stackalloc float[layout.Observations];
        Normalise(observations, input);
        var output = Network.Run(input, stackalloc float[Network.ActivationCount]);

        var random = Rng.Play;
        for (int axis = 0; axis < layout.Axes; axis++)
            actions.Continuous[axis] = output[axis] + SteadyMath.Exp(LogSpread[axis]) * SteadyMath.Normal(random);
        for (int choice = 0; choice < layout.Choices.Length; choice++)
            actions.Discrete[choice] = Draw(output[layout.OutputsOf(choice)], random);
    }

    /// <summary>Turns one choice's scores into the logarithms of its values' probabilities.</summary>
    public static void ToLogProbabilities(Span<float> scores)
    {
        float highest = SteadyMath.Max(scores);
        float total = 0;
        foreach (float score in scores)
            total += SteadyMath.Exp(score - highest);
        TensorPrimitives.Subtract(scores, highest + SteadyMath.Log(total), scores);
    }

    private static int Draw(Span<float> scores, RandomStream random)
    {
        ToLogProbabilities(scores);
        float left = random.Value;
        int value = 0;
        while (value < scores.Length - 1 && (left -= SteadyMath.Exp(scores[value])) > 0)
            value++;
        return value;
    }
}
