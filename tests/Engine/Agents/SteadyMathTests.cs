/*
 * Holds the engine's own maths to two promises: the same bits whatever the vector width or
 * processor, and results close to those of the double-precision library. The first tests compare
 * raw bits, since equality of floats would let 0 and -0 pass as the same. The later ones walk
 * through a range and leave the judgement to AssertClose. Inputs come from seeded streams or fixed
 * lists, so a failure can be repeated.
 */
using Whirran.Engine.Agents;

namespace Whirran.Tests.Engine.Agents;

public sealed class SteadyMathTests
{
    [Fact]
    public void A_dot_product_has_the_same_bits_at_every_width_of_vector()
    {
        var random = new RandomStream(5);
        // Lengths below 8 have just leftover terms, multiples of 8 have none, and 9, 14, 23 and 65
        // have both kinds.
        foreach (int length in (int[])[0, 1, 7, 8, 9, 14, 16, 23, 64, 65])
        {
            float[] x = [.. Enumerable.Range(0, length).Select(_ => random.Range(-3f, 3f))];
            float[] y = [.. Enumerable.Range(0, length).Select(_ => random.Range(-3f, 3f))];

            var bits = SteadyMath.Widths.Select(width => BitConverter.SingleToInt32Bits(SteadyMath.Dot(x, y, width)));

            // The plain loop's result joins those of the widths, and a single distinct value must
            // remain. This also catches all widths agreeing on a wrong order of addition.
            Assert.Single(bits.Append(BitConverter.SingleToInt32Bits(InLanes(x, y))).Distinct());
        }
    }

    [Fact]
    public void Tanh_has_the_same_bits_eight_at_a_time_as_one_by_one()
    {
        // Zero with both signs, tiny and huge values, and the nearest neighbours of 0.4 and 9.
        // Below they are mirrored and joined by a ramp from about -11.6 to 11.6.
        float[] edges = [0, -0f, 1e-30f, 0.4f, 0.39999998f, 0.40000004f, 9, 8.999999f, 9.000001f, 44, 100, 1e30f];
        float[] values =
            [.. edges, .. edges.Select(x => -x), .. Enumerable.Range(0, 4000).Select(i => (i - 2000) / 173f)];

        // A copy, because this overload overwrites its input and the originals are still needed
        // for the one-by-one results.
        float[] together = [.. values];
        SteadyMath.Tanh(together);

        Assert.Equal(
            values.Select(SteadyMath.Tanh).Select(BitConverter.SingleToInt32Bits),
            together.Select(BitConverter.SingleToInt32Bits));
    }

    // Bits taken on one processor; any other must give the very same, or a seed no longer trains the shipped model.
    [Fact]
    public void A_network_gives_the_same_bits_on_every_processor()
    {
        var network = new NeuralNetwork(14, 64, 64, 8);
        // Parameters are drawn first and the input after them from the same stream. Another seed,
        // range or order of draws would change the expected bits.
        var random = new RandomStream(11);
        foreach (ref float parameter in network.Parameters.AsSpan())
            parameter = random.Range(-0.4f, 0.4f);
        float[] input = [.. Enumerable.Range(0, 14).Select(_ => random.Range(-3f, 3f))];

        var output = network.Run(input, new float[network.ActivationCount]);

        Assert.Equal(
            ["3f80aa50", "bdd25d68", "3d123dc0", "3f8e3d76", "c025654c", "4044c9e3", "3fe5cf11", "3fefef4f"],
            output.ToArray().Select(value => BitConverter.SingleToInt32Bits(value).ToString("x8")));
    }

    [Theory]
    [InlineData(-87.3f, 88.3f)]
    [InlineData(-1f, 1f)]
    [InlineData(-0.001f, 0.001f)]
    public void The_exponential_and_tanh_stay_within_a_few_units_of_the_last_place(float low, float high)
    {
        // Takes 1001 points, both ends included. The widest row keeps the exponential between
        // about 1.2e-38 and 2.2e38, inside the range of normal floats.
        for (int i = 0; i <= 1000; i++)
        {
            float x = float.Lerp(low, high, i / 1000f);
            AssertClose(Math.Exp(x), SteadyMath.Exp(x));
            AssertClose(Math.Tanh(x), SteadyMath.Tanh(x), absolute: 2e-7);
        }
    }

    [Theory]
    [InlineData(1e-30f, 1e-20f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 1e30f)]
    public void The_logarithm_stays_within_a_few_units_of_the_last_place(float low, float high)
    {
        for (int i = 0; i <= 1000; i++)
        {
            float x = float.Lerp(low, high, i / 1000f);
            // The logarithm is 0 at 1, where a purely relative allowance would shrink to nothing.
            // The absolute part keeps 1e-7 there.
            AssertClose(Math.Log(x), SteadyMath.Log(x), absolute: 1e-7);
        }
    }

    private static void AssertClose(double expected, float actual, double absolute = 0)
    {
        // A float's last place is worth 6e-8 to 1.2e-7 of its value, so 4e-7 allows roughly three
        // to seven units.
        double allowed = Math.Abs(expected) * 4e-7 + absolute;
        Assert.InRange(actual, expected - allowed, expected + allowed);
    }

    // Every eighth term in one lane, the lanes added in pairs, then the terms left over.
    private static float InLanes(float[] x, float[] y)
    {
        float[] lanes = new float[8];
        int whole = x.Length / 8 * 8;
        for (int i = 0; i < whole; i++)
            lanes[i % 8] += x[i] * y[i];
        // Float addition depends on its order, so these brackets are part of the expected result.
        // With 23 terms, 16 go through the lanes and the last 7 are added one by one.
        float sum = ((lanes[0] + lanes[1]) + (lanes[2] + lanes[3])) + ((lanes[4] + lanes[5]) + (lanes[6] + lanes[7]));
        for (int i = whole; i < x.Length; i++)
            sum += x[i] * y[i];
        return sum;
    }
}
