/*
 * Checks the packing of pictures into blocks of 4 by 4 pixels by unpacking them again and
 * measuring the loss. Small drawn pictures have a limit on the error of a single channel, while
 * the coats of the roster are judged by their signal-to-noise ratio. Unpack is written here apart
 * from the packer, so that it reads the format as a driver would. Halving a picture is checked on
 * its own.
 */
using SkiaSharp;
using Whirran.Content.Models;
using Whirran.Desktop.Rendering;

namespace Whirran.Tests.Desktop;

public sealed class BlockPackingTests
{
    /// <summary>
    /// Each row gives a picture's name, which the test's switch draws by, its width and height, and
    /// the greatest error allowed in a channel.
    /// </summary>
    public static TheoryData<string, int, int, int> Pictures => new()
    {
        // Colours of 16 bits come back exactly; others are rounded to them.
        { "one colour of 16 bits", 8, 8, 0 },
        { "one colour", 8, 8, 4 },
        { "two colours of 16 bits meeting at a slant", 8, 8, 0 },
        { "red and green, as bright as each other", 8, 8, 0 },
        { "a gradient", 16, 8, 9 },
        { "a gradient cut short by the edge", 7, 5, 9 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_comes_back_within_a_few_levels_of_each_channel(
        string picture, int width, int height, int mostError)
    {
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // The first colour survives 16 bits: 0x84 is 132, kept as 16 of 31, and 16 * 8 + 4
                // = 132 again. The red of 200 can only become 198 or 206. Both gradients use the
                // last arm.
                SKColor color = picture switch
                {
                    "one colour of 16 bits" => new SKColor(0x84, 0x41, 0xCE),
                    "one colour" => new SKColor(200, 100, 50),
                    "two colours of 16 bits meeting at a slant" => x > y ? new SKColor(0xFF, 0, 0) : SKColors.Black,
                    "red and green, as bright as each other" =>
                        x > y ? new SKColor(0xFF, 0, 0) : new SKColor(0, 0xFF, 0),
                    _ => new SKColor((byte)(60 + 3 * x), (byte)(180 - 4 * y), (byte)(40 + 2 * (x + y))),
                };
                pixels.AsSpan((y * width + x) * 4, 4).SetColor(color);
            }
        }

        var packed = BlockPacking.Pack(pixels, width, height, width * 4);

        // Eight bytes a block, with sides rounded up to whole blocks: 7 by 5 takes 2 by 2 blocks,
        // or 32 bytes.
        Assert.Equal((width + 3) / 4 * ((height + 3) / 4) * 8, packed.Length);
        Assert.InRange(WorstError(pixels, Unpack(packed, width, height)), 0, mostError);
    }

    [Fact]
    public void Every_coat_seen_in_a_match_looks_the_same_in_blocks()
    {
        foreach (var species in Roster.All)
        {
            using var bitmap = species.Coat(Mood.Calm).Paint();
            var pixels = bitmap.GetPixelSpan().ToArray();
            var unpacked = Unpack(BlockPacking.Pack(pixels, bitmap.Width, bitmap.Height, bitmap.RowBytes), bitmap.Width,
                bitmap.Height);

            // What lies between the panels is never seen, and comes back black.
            double squares = 0;
            int counted = 0;
            for (int i = 0; i < pixels.Length; i += 4)
            {
                // Only fully opaque pixels enter the mean.
                if (pixels[i + 3] != byte.MaxValue)
                    continue;
                for (int channel = 0; channel < 3; channel++)
                    squares += Math.Pow(pixels[i + channel] - unpacked[i + channel], 2);
                counted += 3;
            }

            // About 38 to 41 dB: blocks show only around the eyes, and only when magnified many times.
            double signalToNoise = 10 * Math.Log10(255.0 * 255 / (squares / counted));
            // 37 dB is a mean squared error of about 13, or some 3.6 levels a channel.
            Assert.True(signalToNoise > 37, $"{species.Id}: {signalToNoise:F1} dB");
        }
    }

    [Fact]
    public void A_smaller_picture_averages_the_pixels_it_stands_for_and_keeps_an_odd_edge()
    {
        // Three pixels become one: (10 + 30) / 2 = 20, and likewise 30 and 40. The third has no
        // partner and does not enter; the height of one stays one.
        byte[] row = [10, 20, 30, 255, 30, 40, 50, 255, 90, 0, 0, 255];
        var half = BlockPacking.Halve(row, 3, 1, row.Length);

        Assert.Equal([20, 30, 40, 255], half);
    }

    /// <summary>
    /// The largest difference in red, green or blue; alpha is not compared.
    /// </summary>
    private static int WorstError(byte[] expected, byte[] actual)
    {
        int worst = 0;
        for (int i = 0; i < expected.Length; i += 4)
        {
            for (int channel = 0; channel < 3; channel++)
                worst = Math.Max(worst, Math.Abs(expected[i + channel] - actual[i + channel]));
        }

        return worst;
    }

    /// <summary>Back to RGBA bytes, as a driver reads the blocks in four colours.</summary>
    private static byte[] Unpack(byte[] packed, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        int blocksAcross = (width + 3) / 4;
        for (int block = 0; block < packed.Length / 8; block++)
        {
            var bytes = packed.AsSpan(block * 8, 8);
            var (first, second) = (Expand(BitConverter.ToUInt16(bytes)), Expand(BitConverter.ToUInt16(bytes[2..])));
            // If the first number is not the greater, a driver reads choice 3 as transparent. A
            // block of one colour may hold equal numbers, provided that its choices are all 0.
            Assert.True(BitConverter.ToUInt16(bytes) > BitConverter.ToUInt16(bytes[2..])
                || BitConverter.ToUInt32(bytes[4..]) == 0, "A block in three colours would have a hole.");
            // The two ends and the thirds between them: red of 255 and 0 gives 170 and 85.
            int[][] palette =
            [
                first, second,
                [.. first.Zip(second, (a, b) => (2 * a + b) / 3)], [.. first.Zip(second, (a, b) => (a + 2 * b) / 3)],
            ];
            uint choices = BitConverter.ToUInt32(bytes[4..]);
            for (int i = 0; i < 16; i++)
            {
                // In a picture of 7 by 5, block 3 is the second of the second row. Its pixel 2
                // lands on (6, 4), and its pixel 6 on (6, 5), which is below the picture and
                // skipped.
                int x = block % blocksAcross * 4 + i % 4, y = block / blocksAcross * 4 + i / 4;
                if (x >= width || y >= height)
                    continue;
                // Two bits a pixel from the lowest up, so pixel 5 uses bits 10 and 11.
                int[] color = palette[(choices >> (2 * i)) & 3];
                var pixel = pixels.AsSpan((y * width + x) * 4, 4);
                pixel.SetColor(new SKColor((byte)color[0], (byte)color[1], (byte)color[2]));
            }
        }

        return pixels;
    }

    private static int[] Expand(ushort color)
    {
        // The top bits are repeated below, so that the range is filled: 31 becomes 248 + 7 = 255,
        // and 0 stays 0.
        int red = color >> 11, green = (color >> 5) & 63, blue = color & 31;
        return [red << 3 | red >> 2, green << 2 | green >> 4, blue << 3 | blue >> 2];
    }
}

file static class Bytes
{
    public static void SetColor(this Span<byte> pixel, SKColor color) =>
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (color.Red, color.Green, color.Blue, color.Alpha);
}
