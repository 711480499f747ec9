/*
 * Checks that a policy model survives being saved and loaded, and that a damaged or unsuitable
 * file is refused with a useful message. Both tests write bytes to ModelPath and load them against
 * the same Layout. The second starts from a sound file and spoils it in one way per row, so each
 * refusal has a single cause.
 */
using Whirran.Engine.Agents;

namespace Whirran.Tests.Engine.Agents;

public sealed class ModelFileTests : IDisposable
{
    private static readonly AgentLayout Layout = new(Observations: 3, Axes: 2, Choices: [2]);

    private readonly DataFolder folder = new();

    /// <summary>
    /// Reading this creates the folder if need be. In the "missing" case, then, the folder exists
    /// and just the file is absent.
    /// </summary>
    private string ModelPath => Path.Combine(Directory.CreateDirectory(folder.Path).FullName, "model.safetensors");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_model_comes_back_as_it_was_saved()
    {
        var model = new PolicyModel(Layout, 5, 4);
        var random = new RandomStream(1);
        // Fills each array in place with values from 0.1 to 1, so a part left out of the file
        // would show, and no deviation is zero.
        foreach (float[] values in PartsOf(model))
            values.Select(_ => random.Range(0.1f, 1)).ToArray().CopyTo(values, 0);
        File.WriteAllBytes(ModelPath, model.ToBytes());

        // Compared without tolerance: saving must keep each float exactly.
        Assert.Equal(PartsOf(model), PartsOf(PolicyModel.Load(ModelPath, Layout)));

        static float[][] PartsOf(PolicyModel model) =>
            [model.Network.Parameters, model.LogSpread, model.ObservationMean, model.ObservationDeviation];
    }

    [Theory]
    [InlineData("missing", "no such file")]
    [InlineData("empty", "cut short")]
    [InlineData("cut in the header", "cut short")]
    [InlineData("cut in the values", "cut short")]
    [InlineData("garbled", "header is damaged")]
    [InlineData("other observations", "observations.mean is 4 and should be 3")]
    [InlineData("other actions", "layers.1.weight is 5 x 8 and should be 4 x 8")]
    [InlineData("not a number", "not a number")]
    public void A_bad_file_is_refused_with_its_name_and_the_reason(string fault, string reason)
    {
        byte[] sound = new PolicyModel(Layout, 8).ToBytes();
        // The file opens with eight bytes holding the header's length. "Garbled" replaces the
        // ninth byte, the header's first, and keeps the size, while a cut at 40 leaves 32 bytes of
        // header. The last layer has one output per axis and per option: 2 + 2 = 4 for Layout, but
        // 2 + 3 = 5 with three options.
        byte[]? bytes = fault switch
        {
            "empty" => [],
            "cut in the header" => sound[..40],
            "cut in the values" => sound[..^1],
            "garbled" => [.. sound[..8], (byte)'?', .. sound[9..]],
            "other observations" => new PolicyModel(new AgentLayout(4, 2, [2]), 8).ToBytes(),
            "other actions" => new PolicyModel(new AgentLayout(3, 2, [3]), 8).ToBytes(),
            "not a number" => [.. sound[..^4], .. BitConverter.GetBytes(float.NaN)],
            _ => null,
        };
        // Null stands for no file at all, whereas an empty array still writes a file of zero
        // bytes.
        if (bytes != null)
            File.WriteAllBytes(ModelPath, bytes);

        string message = Assert.Throws<ModelException>(() => PolicyModel.Load(ModelPath, Layout)).Message;

        Assert.Contains(ModelPath, message);
        Assert.Contains(reason, message);
    }
}
