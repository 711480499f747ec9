using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Whirran.Engine.Agents;

// The functions that the C library would otherwise give, in plain multiplications and additions.
public static partial class SteadyMath
{
    private const float Log2OfE = 1.44269504f;

    // Split so that a whole number of them is exact: ln 2 = HighLn2 + LowLn2.
    private const float HighLn2 = 0.693359375f;
    private const float LowLn2 = -2.12194440e-4f;

    // Beyond these the exponential leaves the normal floats.
    private const float LeastExponent = -87.3f;
    private const float GreatestExponent = 88.3f;

    // Below this a series for tanh is kept, where 1 - 2 / (e^2x + 1) would cancel; above the other, tanh is 1.
    private const float TanhBySeries = 0.4f;
    private const float TanhIsOne = 9;

    private const float Sqrt2 = 1.41421356f;

    public static float Exp(float x)
    {
        x = Math.Clamp(x, LeastExponent, GreatestExponent);
        float whole = MathF.Round(x * Log2OfE);
        float rest = x - whole * HighLn2 - whole * LowLn2;

        // The Taylor series to the seventh power is exact to the float for |rest| ≤ ln 2 / 2.
        float power = 1 / 5040f;
        power = power * rest + 1 / 720f;
        power = power * rest + 1 / 120f;
        power = power * rest + 1 / 24f;
        power = power * rest + 1 / 6f;
        power = power * rest + 1 / 2f;
        power = power * rest + 1;
        power = power * rest + 1;
        return power * BitConverter.Int32BitsToSingle(((int)whole + 127) << 23);
    }

    /// <summary>For positive, normal numbers.</summary>
    public static float Log(float x)
    {
        int bits = BitConverter.SingleToInt32Bits(x);
        int exponent = (bits >> 23) - 127;
        float mantissa = BitConverter.Int32BitsToSingle((bits & 0x7FFFFF) | 0x3F800000);
        if (mantissa > Sqrt2)
            (mantissa, exponent) = (mantissa * 0.5f, exponent + 1);

        // ln(1 + f) = 2 artanh(s), with s at most 0.172, whose series needs few terms.
        float f = mantissa - 1;
        float s = f / (2 + f);
        float z = s * s;
        float series = 1 / 11f;
        series = series * z + 1 / 9f;
        series = series * z + 1 / 7f;
        series = series * z + 1 / 5f;
        series = series * z + 1 / 3f;
        series = series * z + 1;
        return exponent * HighLn2 + (2 * s * series + exponent * LowLn2);
    }

    public static float Tanh(float x)
    {
        float size = MathF.Abs(x);
        float tanh = size < TanhBySeries ? TanhSeries(size)
            : size > TanhIsOne ? 1
            : 1 - 2 / (Exp(2 * size) + 1);
        return MathF.CopySign(tanh, x);
    }

    // Its Taylor series to the thirteenth power, exact to the float below 0.4.
    private static float TanhSeries(float x)
    {
        float z = x * x;
        float series = 21844 / 6081075f;
        series = series * z - 1382 / 155925f;
        series = series * z + 62 / 2835f;
        series = series * z - 17 / 315f;
        series = series * z + 2 / 15f;
        series = series * z - 1 / 3f;
        return x + x * (z * series);
    }

    /// <summary>Each value's bits are those of <see cref="Tanh(float)"/>, eight at a time or one by one.</summary>
    public static void Tanh(Span<float> values)
    {
        int i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            ref float start = ref MemoryMarshal.GetReference(values);
            for (; i <= values.Length - Vector256<float>.Count; i += Vector256<float>.Count)
                Tanh(Vector256.LoadUnsafe(ref start, (nuint)i)).StoreUnsafe(ref start, (nuint)i);
        }

        for (; i < values.Length; i++)
            values[i] = Tanh(values[i]);
    }

    /// <summary>A draw from the normal distribution with mean 0 and deviation 1, by the polar method.</summary>
    public static float Normal(RandomStream random)
    {
        while (true)
        {
            float u = 2 * random.Value - 1;
            float v = 2 * random.Value - 1;
            float square = u * u + v * v;
            if (square is > 0 and < 1)
                return u * MathF.Sqrt(-2 * Log(square) / square);
        }
    }

    // The same steps as the scalar functions, on eight values, with both of tanh's branches taken and one kept.
    private static Vector256<float> Tanh(Vector256<float> x)
    {
        var size = Vector256.Abs(x);
        var z = size * size;
        var series = Vector256.Create(21844 / 6081075f);
        series = series * z - Vector256.Create(1382 / 155925f);
        series = series * z + Vector256.Create(62 / 2835f);
        series = series * z - Vector256.Create(17 / 315f);
        series = series * z + Vector256.Create(2 / 15f);
        series = series * z - Vector256.Create(1 / 3f);
        var small = size + size * (z * series);

        var one = Vector256<float>.One;
        var large = one - Vector256.Create(2f) / (Exp(Vector256.Create(2f) * size) + one);
        var tanh = Vector256.ConditionalSelect(
            Vector256.LessThan(size, Vector256.Create(TanhBySeries)),
            small,
            Vector256.ConditionalSelect(Vector256.GreaterThan(size, Vector256.Create(TanhIsOne)), one, large));
        return tanh | (x & Vector256.Create(-0f));
    }

    private static Vector256<float> Exp(Vector256<float> x)
    {
        x = Vector256.Min(Vector256.Max(x, Vector256.Create(LeastExponent)), Vector256.Create(GreatestExponent));
        var whole = Vector256.Round(x * Vector256.Create(Log2OfE));
        var rest = x - whole * Vector256.Create(HighLn2) - whole * Vector256.Create(LowLn2);
        var power = Vector256.Create(1 / 5040f);
        power = power * rest + Vector256.Create(1 / 720f);
        power = power * rest + Vector256.Create(1 / 120f);
        power = power * rest + Vector256.Create(1 / 24f);
        power = power * rest + Vector256.Create(1 / 6f);
        power = power * rest + Vector256.Create(1 / 2f);
        power = power * rest + Vector256<float>.One;
        power = power * rest + Vector256<float>.One;
        var scale = (Vector256.ConvertToInt32(whole) + Vector256.Create(127)) << 23;
        return power * scale.AsSingle();
    }
}
