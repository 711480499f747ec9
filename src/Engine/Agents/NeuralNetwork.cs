namespace Whirran.Engine.Agents;

/// <summary>
/// Fully connected layers with tanh between them. Any number of threads may run it at once, and it gives the same bits
/// on every processor.
/// </summary>
public sealed class NeuralNetwork
{
    /// <param name="widths">Of the input, each hidden layer and the output.</param>
    public NeuralNetwork(params int[] widths)
    {
        Layers = new DenseLayer[widths.Length - 1];
        for (int i = 0; i < Layers.Length; i++)
            Layers[i] = new DenseLayer(widths[i], widths[i + 1], i == 0 ? 0 : Layers[i - 1].End, widths[..i].Sum());
        Parameters = new float[Layers[^1].End];
        ActivationCount = widths.Sum();
    }

    public DenseLayer[] Layers { get; }

    public float[] Parameters { get; }

    /// <summary>The length of the buffer that <see cref="Run"/> works in.</summary>
    public int ActivationCount { get; }

    /// <summary>Leaves every layer's values in the buffer, and returns the part that holds the output.</summary>
    public Span<float> Run(scoped ReadOnlySpan<float> input, Span<float> activations)
    {
        input.CopyTo(activations);
        for (int i = 0; i < Layers.Length; i++)
        {
            var layer = Layers[i];
            var output = layer.Output(activations);
            var biases = layer.Biases(Parameters);
            for (int row = 0; row < output.Length; row++)
                output[row] = SteadyMath.Dot(layer.Row(Parameters, row), layer.Input(activations)) + biases[row];
            if (i < Layers.Length - 1)
                SteadyMath.Tanh(output);
        }

        return Layers[^1].Output(activations);
    }
}
