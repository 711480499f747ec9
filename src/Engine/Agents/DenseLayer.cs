namespace Whirran.Engine.Agents;

/// <summary>Where one layer lies in its network's parameters: a row of weights for each output, then biases.</summary>
/// <param name="Start">The index of its first parameter.</param>
/// <param name="InputAt">Where its inputs lie among the network's activations; its outputs follow them.</param>
public readonly record struct DenseLayer(int Inputs, int Outputs, int Start, int InputAt)
{
    public int End => Start + (Inputs + 1) * Outputs;

    public Span<float> Weights(Span<float> parameters) => parameters.Slice(Start, Inputs * Outputs);

    public Span<float> Row(Span<float> parameters, int output) => parameters.Slice(Start + output * Inputs, Inputs);

    public Span<float> Biases(Span<float> parameters) => parameters.Slice(End - Outputs, Outputs);

    public Span<float> Input(Span<float> activations) => activations.Slice(InputAt, Inputs);

    public Span<float> Output(Span<float> activations) => activations.Slice(InputAt + Inputs, Outputs);
}
