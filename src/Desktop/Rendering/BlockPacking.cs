using System.Numerics;

namespace Whirran.Desktop.Rendering;

/// <summary>
/// Packs an opaque picture into blocks of four by four pixels at eight bytes each, an eighth of its full colour. A
/// block keeps two colours of 16 bits, and each of its pixels takes one of them or one of the two between them.
/// </summary>
internal static class BlockPacking
{
    private const int Side = 4;
    private const int BlockBytes = 8;
    private const int Pixels = Side * Side;
    private const int AxisSteps = 8;

    /// <summary>Packs rows of RGBA bytes and drops their alpha. Edge blocks repeat the last pixels.</summary>
    public static byte[] Pack(ReadOnlySpan<byte> rgba, int width, int height, int rowBytes)
    {
        var packed = new byte[PackedBytes(width, height)];
        Span<Vector3> block = stackalloc Vector3[Pixels];
        int at = 0;
        for (int top = 0; top < height; top += Side)
        {
            for (int left = 0; left < width; left += Side)
            {
                for (int i = 0; i < Pixels; i++)
                {
                    int x = Math.Min(left + i % Side, width - 1), y = Math.Min(top + i / Side, height - 1);
                    var pixel = rgba.Slice(y * rowBytes + x * 4, 3);
                    block[i] = new Vector3(pixel[0], pixel[1], pixel[2]);
                }

                PackBlock(block, packed.AsSpan(at, BlockBytes));
                at += BlockBytes;
            }
        }

        return packed;
    }

    /// <summary>The next smaller picture, each of its pixels the average of the two by two it stands for.</summary>
    public static byte[] Halve(ReadOnlySpan<byte> rgba, int width, int height, int rowBytes)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * 4];
        for (int y = 0; y < halfHeight; y++)
        {
            int top = 2 * y * rowBytes, below = Math.Min(2 * y + 1, height - 1) * rowBytes;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = 2 * x * 4, right = Math.Min(2 * x + 1, width - 1) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = rgba[top + left + channel] + rgba[top + right + channel]
                        + rgba[below + left + channel] + rgba[below + right + channel];
                    half[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return half;
    }

    private static int PackedBytes(int width, int height) => BlocksAcross(width) * BlocksAcross(height) * BlockBytes;

    private static int BlocksAcross(int pixels) => (pixels + Side - 1) / Side;

    private static void PackBlock(ReadOnlySpan<Vector3> block, Span<byte> packed)
    {
        var (low, high) = Ends(block);
        ushort first = ToColor16(high), second = ToColor16(low);
        Span<byte> choice = stackalloc byte[Pixels];
        if (first != second)
        {
            // One pass of least squares over the choices moves the two colours to where they fit the block best.
            Choose(block, first, second, choice);
            (low, high) = Fitted(block, choice, low, high);
            (first, second) = (ToColor16(high), ToColor16(low));
        }

        if (first < second)
            (first, second) = (second, first);

        // Equal colours would switch the block to three colours and a hole, so all its pixels take the first.
        if (first == second)
            choice.Clear();
        else
            Choose(block, first, second, choice);

        uint indices = 0;
        for (int i = 0; i < Pixels; i++)
            indices |= (uint)choice[i] << (2 * i);
        BitConverter.TryWriteBytes(packed, first);
        BitConverter.TryWriteBytes(packed[2..], second);
        BitConverter.TryWriteBytes(packed[4..], indices);
    }

    /// <summary>The block's extremes along the line that its colours spread out on most.</summary>
    private static (Vector3 Low, Vector3 High) Ends(ReadOnlySpan<Vector3> block)
    {
        var mean = Vector3.Zero;
        foreach (var color in block)
            mean += color;
        mean /= Pixels;

        float rr = 0, gg = 0, bb = 0, rg = 0, rb = 0, gb = 0;
        foreach (var color in block)
        {
            var d = color - mean;
            (rr, gg, bb, rg, rb, gb) = (rr + d.X * d.X, gg + d.Y * d.Y, bb + d.Z * d.Z, rg + d.X * d.Y,
                rb + d.X * d.Z, gb + d.Y * d.Z);
        }

        if (rr + gg + bb < 1e-3f)
            return (mean, mean);

        // Starting from the channel that varies most: a fixed start such as grey would miss two colours that differ
        // only across it, as red and green do.
        var axis = rr >= gg && rr >= bb ? new Vector3(rr, rg, rb)
            : gg >= bb ? new Vector3(rg, gg, gb)
            : new Vector3(rb, gb, bb);
        for (int step = 0; step < AxisSteps; step++)
        {
            axis = Vector3.Normalize(new Vector3(
                rr * axis.X + rg * axis.Y + rb * axis.Z,
                rg * axis.X + gg * axis.Y + gb * axis.Z,
                rb * axis.X + gb * axis.Y + bb * axis.Z));
        }

        float least = float.MaxValue, most = float.MinValue;
        foreach (var color in block)
        {
            float along = Vector3.Dot(color - mean, axis);
            (least, most) = (Math.Min(least, along), Math.Max(most, along));
        }

        return (mean + axis * least, mean + axis * most);
    }

    /// <summary>
    /// The two colours that put the block's pixels nearest their choices, which weigh them in thirds. Keeps the
    /// colours given when the choices cannot tell them apart.
    /// </summary>
    private static (Vector3 Low, Vector3 High) Fitted(
        ReadOnlySpan<Vector3> block, ReadOnlySpan<byte> choice, Vector3 low, Vector3 high)
    {
        ReadOnlySpan<float> towardsFirst = [1, 0, 2 / 3f, 1 / 3f];
        float aa = 0, bb = 0, ab = 0;
        Vector3 ax = Vector3.Zero, bx = Vector3.Zero;
        for (int i = 0; i < Pixels; i++)
        {
            float a = towardsFirst[choice[i]], b = 1 - a;
            (aa, bb, ab) = (aa + a * a, bb + b * b, ab + a * b);
            (ax, bx) = (ax + a * block[i], bx + b * block[i]);
        }

        float determinant = aa * bb - ab * ab;
        if (MathF.Abs(determinant) < 1e-3f)
            return (low, high);

        var first = (bb * ax - ab * bx) / determinant;
        var second = (aa * bx - ab * ax) / determinant;
        var brightest = new Vector3(byte.MaxValue);
        return (Vector3.Clamp(second, Vector3.Zero, brightest), Vector3.Clamp(first, Vector3.Zero, brightest));
    }

    /// <summary>For each pixel, the nearest of the four colours that the two give.</summary>
    private static void Choose(ReadOnlySpan<Vector3> block, ushort first, ushort second, Span<byte> choice)
    {
        var (a, b) = (FromColor16(first), FromColor16(second));
        Span<Vector3> palette = [a, b, (2 * a + b) / 3, (a + 2 * b) / 3];
        for (int i = 0; i < Pixels; i++)
        {
            float nearest = float.MaxValue;
            for (byte option = 0; option < palette.Length; option++)
            {
                float distance = Vector3.DistanceSquared(block[i], palette[option]);
                if (distance < nearest)
                    (nearest, choice[i]) = (distance, option);
            }
        }
    }

    private static ushort ToColor16(Vector3 color)
    {
        int red = (int)MathF.Round(Math.Clamp(color.X, 0, 255) * 31 / 255);
        int green = (int)MathF.Round(Math.Clamp(color.Y, 0, 255) * 63 / 255);
        int blue = (int)MathF.Round(Math.Clamp(color.Z, 0, 255) * 31 / 255);
        return (ushort)(red << 11 | green << 5 | blue);
    }

    private static Vector3 FromColor16(ushort color)
    {
        int red = color >> 11, green = (color >> 5) & 63, blue = color & 31;
        return new Vector3(red << 3 | red >> 2, green << 2 | green >> 4, blue << 3 | blue >> 2);
    }
}
