namespace Whirran.Trainer.Learning;

/// <summary>Runs a network forwards and backwards, adding up a gradient. Each thread needs its own.</summary>
public sealed class Backpropagation(NeuralNetwork network)
{
    private readonly float[] activations = new float[network.ActivationCount];

    // The loss's derivative by each activation.
    private readonly float[] slopes = new float[network.ActivationCount];

    /// <summary>Laid out like the network's parameters.</summary>
    public float[] Gradient { get; } = new float[network.Parameters.Length];

    /// <summary>The caller writes the loss's derivative by each output here, before going backwards.</summary>
    public Span<float> OutputSlopes => network.Layers[^1].Output(slopes);

    public Span<float> Forward(ReadOnlySpan<float> input) => network.Run(input, activations);

    public void Backward()
    {
        for (int i = network.Layers.Length - 1; i >= 0; i--)
        {
            var layer = network.Layers[i];
            var input = layer.Input(activations);
            var outputSlopes = layer.Output(slopes);
            TensorPrimitives.Add(layer.Biases(Gradient), outputSlopes, layer.Biases(Gradient));
            for (int row = 0; row < layer.Outputs; row++)
                AddScaled(layer.Row(Gradient, row), input, outputSlopes[row]);
            if (i == 0)
                return;

            var inputSlopes = layer.Input(slopes);
            inputSlopes.Clear();
            for (int row = 0; row < layer.Outputs; row++)
                AddScaled(inputSlopes, layer.Row(network.Parameters, row), outputSlopes[row]);
            for (int column = 0; column < layer.Inputs; column++)
                inputSlopes[column] *= 1 - input[column] * input[column];
        }
    }

    private static void AddScaled(Span<float> sum, ReadOnlySpan<float> values, float factor) =>
        SteadyMath.AddScaled(sum, values, factor);
}
