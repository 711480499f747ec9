/*
 * Saves a policy model as bytes and rebuilds it from them. Both directions go through Tensors,
 * which gives names and shapes to views of the model's own arrays, so writing and loading agree on
 * the layout. Loading takes the layer widths from the stored biases, builds a model with them,
 * then checks each tensor and copies it in.
 */
namespace Whirran.Engine.Agents;

public sealed partial class PolicyModel
{
    // A decision works on the stack.
    private const int WidestLayer = 1024;
    private const int MostLayers = 8;

    /// <exception cref="ModelException">The file is missing, damaged, or made for another layout.</exception>
    public static PolicyModel Load(string path, AgentLayout layout)
    {
        try
        {
            return FromTensors(TensorFile.Read(File.ReadAllBytes(path)), layout);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception) || exception is InvalidDataException)
        {
            bool isMissing = exception is FileNotFoundException or DirectoryNotFoundException;
            string reason = isMissing ? "there is no such file" : exception.Message.TrimEnd('.');
            throw new ModelException($"The model {path} cannot be used: {reason}.");
        }
    }

    public byte[] ToBytes() => TensorFile.Write(Tensors());

    private static PolicyModel FromTensors(Dictionary<string, NamedTensor> stored, AgentLayout layout)
    {
        List<int> widths = [];
        // Layers are numbered from 0 and the first missing bias ends the count. Biases of 64, 32
        // and 10 values give the widths 64, 32 and 10.
        while (stored.TryGetValue(BiasName(widths.Count), out var biases))
            widths.Add(biases.Values.Length);
        // Checked before the model is built, since these widths decide how much it allocates.
        if (widths.Count > MostLayers || widths.Exists(width => width is 0 or > WidestLayer))
            throw new InvalidDataException("its network is too large or has an empty layer");

        // The last width is the output's, which the constructor takes from the layout instead; a
        // file made for another output size then fails the shape check below.
        var model = new PolicyModel(layout, [.. widths.SkipLast(1)]);
        foreach (var wanted in model.Tensors())
        {
            if (!stored.TryGetValue(wanted.Name, out var found))
                throw new InvalidDataException($"it holds no {wanted.Name}");
            if (!found.Shape.SequenceEqual(wanted.Shape))
                throw new InvalidDataException($"{wanted.Name} is {found.ShapeText} and should be {wanted.ShapeText}");
            if (!found.Values.ToArray().All(float.IsFinite))
                throw new InvalidDataException($"{wanted.Name} holds something that is not a number");
            // The wanted values are a view of the model's arrays, so this copy fills the model
            // itself.
            found.Values.CopyTo(wanted.Values);
        }

        // Normalise divides by these deviations, so zero must not get through.
        return model.ObservationDeviation.Min() > 0
            ? model
            : throw new InvalidDataException("an observation's deviation is not positive");
    }

    private static string BiasName(int layer) => $"layers.{layer}.bias";

    private IEnumerable<NamedTensor> Tensors()
    {
        yield return new("observations.mean", [Layout.Observations], ObservationMean);
        yield return new("observations.deviation", [Layout.Observations], ObservationDeviation);
        yield return new("actions.log_spread", [Layout.Axes], LogSpread);
        foreach (var (i, layer) in Network.Layers.Index())
        {
            // A layer's weights come first and its biases last. With 3 inputs and 2 outputs, the 8
            // parameters split into 6 weights and 2 biases.
            var values = Network.Parameters.AsMemory(layer.Start..layer.End);
            yield return new($"layers.{i}.weight", [layer.Outputs, layer.Inputs], values[..^layer.Outputs]);
            yield return new(BiasName(i), [layer.Outputs], values[^layer.Outputs..]);
        }
    }
}
