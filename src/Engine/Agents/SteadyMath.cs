using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Whirran.Engine.Agents;

/// <summary>
/// Arithmetic whose every result is fixed by this code, so that a seed trains the same model on any x64 processor and
/// a model plays the same everywhere. A sum is always taken in eight lanes, one for every eighth term, which are then
/// added in one set order, whatever width of vector the processor offers; products and sums are never fused; and the
/// exponential, logarithm and tanh are this code's own, since the C library picks its routines by processor.
/// </summary>
public static partial class SteadyMath
{
    /// <summary>The terms of a sum that are added in one lane.</summary>
    public const int Lanes = 8;

    /// <summary>The widths of vector, in bits, that a dot product can be asked to use.</summary>
    public static int[] Widths { get; } = [256, 128, 0];

    private static int Widest =>
        Vector256.IsHardwareAccelerated ? 256 : Vector128.IsHardwareAccelerated ? 128 : 0;

    public static float Dot(ReadOnlySpan<float> x, ReadOnlySpan<float> y) => Dot(x, y, Widest);

    /// <summary>The same bits whichever width is asked for; a width of 0 uses no vectors.</summary>
    public static float Dot(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int width)
    {
        if (x.Length != y.Length)
            throw new ArgumentException("The two spans differ in length.", nameof(y));

        int whole = x.Length - x.Length % Lanes;
        float sum = width switch
        {
            256 when Vector256.IsHardwareAccelerated => Lanes256(x, y, whole),
            128 when Vector128.IsHardwareAccelerated => Lanes128(x, y, whole),
            _ => LanesScalar(x, y, whole),
        };
        for (int i = whole; i < x.Length; i++)
            sum += x[i] * y[i];
        return sum;
    }

    public static float Sum(ReadOnlySpan<float> values)
    {
        Span<float> lanes = stackalloc float[Lanes];
        lanes.Clear();
        int whole = values.Length - values.Length % Lanes;
        for (int i = 0; i < whole; i += Lanes)
        {
            for (int lane = 0; lane < Lanes; lane++)
                lanes[lane] += values[i + lane];
        }

        float sum = Reduce(lanes);
        for (int i = whole; i < values.Length; i++)
            sum += values[i];
        return sum;
    }

    /// <summary>Adds factor × values to sum, term by term, rounding the product before the sum.</summary>
    public static void AddScaled(Span<float> sum, ReadOnlySpan<float> values, float factor)
    {
        if (sum.Length != values.Length)
            throw new ArgumentException("The two spans differ in length.", nameof(values));

        // Each term is rounded on its own, so a vector of any width gives what the plain loop gives.
        int i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            ref float to = ref MemoryMarshal.GetReference(sum);
            ref float from = ref MemoryMarshal.GetReference(values);
            var scale = Vector256.Create(factor);
            for (; i <= sum.Length - Vector256<float>.Count; i += Vector256<float>.Count)
            {
                var product = Vector256.LoadUnsafe(ref from, (nuint)i) * scale;
                (Vector256.LoadUnsafe(ref to, (nuint)i) + product).StoreUnsafe(ref to, (nuint)i);
            }
        }

        for (; i < sum.Length; i++)
            sum[i] += values[i] * factor;
    }

    /// <summary>The largest of values that are all numbers.</summary>
    public static float Max(ReadOnlySpan<float> values)
    {
        float max = values[0];
        foreach (float value in values[1..])
            max = value > max ? value : max;
        return max;
    }

    private static float Lanes256(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int whole)
    {
        ref float left = ref MemoryMarshal.GetReference(x);
        ref float right = ref MemoryMarshal.GetReference(y);
        var sum = Vector256<float>.Zero;
        for (int i = 0; i < whole; i += Lanes)
            sum += Vector256.LoadUnsafe(ref left, (nuint)i) * Vector256.LoadUnsafe(ref right, (nuint)i);
        return Reduce(sum.GetLower(), sum.GetUpper());
    }

    private static float Lanes128(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int whole)
    {
        ref float left = ref MemoryMarshal.GetReference(x);
        ref float right = ref MemoryMarshal.GetReference(y);
        var (low, high) = (Vector128<float>.Zero, Vector128<float>.Zero);
        for (int i = 0; i < whole; i += Lanes)
        {
            low += Vector128.LoadUnsafe(ref left, (nuint)i) * Vector128.LoadUnsafe(ref right, (nuint)i);
            high += Vector128.LoadUnsafe(ref left, (nuint)(i + 4)) * Vector128.LoadUnsafe(ref right, (nuint)(i + 4));
        }

        return Reduce(low, high);
    }

    private static float LanesScalar(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int whole)
    {
        Span<float> lanes = stackalloc float[Lanes];
        lanes.Clear();
        for (int i = 0; i < whole; i += Lanes)
        {
            for (int lane = 0; lane < Lanes; lane++)
                lanes[lane] += x[i + lane] * y[i + lane];
        }

        return Reduce(lanes);
    }

    // Adding neighbours twice over takes the lanes in the order of the scalar reduction below.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Reduce(Vector128<float> low, Vector128<float> high)
    {
        if (!Sse3.IsSupported)
        {
            return Reduce(
                low.GetElement(0), low.GetElement(1), low.GetElement(2), low.GetElement(3),
                high.GetElement(0), high.GetElement(1), high.GetElement(2), high.GetElement(3));
        }

        var pairs = Sse3.HorizontalAdd(low, high);
        var halves = Sse3.HorizontalAdd(pairs, pairs);
        return halves.GetElement(0) + halves.GetElement(1);
    }

    private static float Reduce(ReadOnlySpan<float> lanes) =>
        Reduce(lanes[0], lanes[1], lanes[2], lanes[3], lanes[4], lanes[5], lanes[6], lanes[7]);

    private static float Reduce(float a, float b, float c, float d, float e, float f, float g, float h) =>
        ((a + b) + (c + d)) + ((e + f) + (g + h));
}
