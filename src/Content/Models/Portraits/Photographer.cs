/*
 * Draws a model triangle by triangle into a bitmap in memory. Shoot paints the coat, scales and
 * centres the model on a film larger than the target, passes each triangle to Fill and then draws
 * the film, shrunk, on the canvas. Fill keeps the nearest surface at each pixel, lit by Light and
 * tinted by the coat. The film and the depth buffer share one index, and both live for a single
 * picture.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Whirran.Content.Models.Kit;

namespace Whirran.Content.Models;

/// <summary>Takes a lit picture of a model on the processor, so a picture needs no camera, scene or window.</summary>
internal sealed class Photographer : IDisposable
{
    /// <summary>
    /// At 2, a linear sample of the shrunk film falls between four pixels and averages them, which
    /// smooths the edges. A higher factor would leave pixels unread.
    /// </summary>
    private const int Oversampling = 2;

    /// <summary>
    /// Points from the model to the light: left, up and towards the viewer, who looks along +z.
    /// </summary>
    private static readonly Vector3 TowardsKey = new Vector3(-0.45f, 0.7f, -0.6f).Normalized;
    private static readonly Vector3 Lit = new(1.06f, 1.03f, 0.98f);
    private static readonly Vector3 Shade = new(0.6f, 0.6f, 0.76f);

    private readonly int size;
    /// <summary>
    /// Belongs to Shoot, which disposes of it after the photographer; Dispose leaves it alone.
    /// </summary>
    private readonly SKBitmap? texture;

    // Off the managed heap, which a screenful of portraits would swell for good.
    private readonly SKBitmap film;
    private readonly SKData depthBuffer;

    private Photographer(int size, SKBitmap? texture)
    {
        (this.size, this.texture) = (size, texture);
        film = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        film.Erase(SKColors.Empty);
        depthBuffer = SKData.Create(size * size * sizeof(float));
        // A smaller z is nearer, so the first surface at a pixel has to beat the largest value.
        Depths.Fill(float.MaxValue);
    }

    private Span<float> Depths => MemoryMarshal.Cast<byte, float>(depthBuffer.Span);

    /// <summary>Looks along +z, without perspective, and fits the model into the square.</summary>
    public static void Shoot(SKCanvas canvas, SKRect square, Shape model, PaintedTexture? coat = null)
    {
        using var texture = coat?.Paint();
        using var photo = new Photographer((int)square.Width * Oversampling, texture);
        var bounds = model.Bounds;
        // The longer side fills the film: on 528 pixels, a model 1.5 wide and 2 tall is scaled by
        // 264 and covers 396 by 528.
        float scale = photo.size / Math.Max(bounds.Size.X, bounds.Size.Y);
        var data = model.At(-bounds.Center).Scaled(scale).At(photo.size / 2f, photo.size / 2f, 0).ToData();
        foreach (var corners in data.Indices.Chunk(3))
            photo.Fill(data.Vertices[corners[0]], data.Vertices[corners[1]], data.Vertices[corners[2]]);

        using var image = SKImage.FromBitmap(photo.film);
        canvas.DrawImage(image, square, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        film.Dispose();
        depthBuffer.Dispose();
    }

    private static Vector3 Unpack(uint color) => new Vector3(color & 255, color >> 8 & 255, color >> 16 & 255) / 255;

    private static Vector3 Light(Vector3 normal)
    {
        float key = Maths.SmoothStep(Vector3.Dot(normal, TowardsKey) * 0.7f + 0.42f);
        // Is 0 where the surface faces the viewer and 1 at the silhouette. The cube keeps the glow
        // near the rim: halfway, at 0.5, it adds only 0.0225 of the 0.18.
        float edge = 1 + Math.Min(normal.Z, 0);
        return Vector3.Lerp(Shade, Lit, key) + new Vector3(0.18f * edge * edge * edge);
    }

    // A picture is done long before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(MeshVertex a, MeshVertex b, MeshVertex c)
    {
        var (pa, pb, pc) = (a.Position.XY, b.Position.XY, c.Position.XY);
        float area = Vector2.Cross(pb - pa, pc - pa);
        // Front faces have a negative area here. This drops those turned away and also the flat
        // ones, whose area of 0 would be divided by below.
        if (area >= 0)
            return;

        var (colorA, colorB, colorC) = (Unpack(a.Color), Unpack(b.Color), Unpack(c.Color));
        // Cuts the triangle's box to the film, as the loops index the buffers without another
        // check.
        var low = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(size - 1));
        var pixels = MemoryMarshal.Cast<byte, uint>(film.GetPixelSpan());
        var depths = Depths;
        var texels = MemoryMarshal.Cast<byte, uint>(texture == null ? default : texture.GetPixelSpan());
        var textureSize = texture == null ? default : new Vector2(texture.Width, texture.Height);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is the share of the area opposite its corner. Inside they are all at
                // least 0 and add up to 1; outside at least one is negative.
                float u = Vector2.Cross(pb - at, pc - at) / area, v = Vector2.Cross(pc - at, pa - at) / area;
                float w = Vector2.Cross(pa - at, pb - at) / area;
                float depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                // Rows of the film run downwards while y runs up, so y = 0 goes to the last row.
                int index = (size - 1 - y) * size + x;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[index])
                    continue;

                var color = (u * colorA + v * colorB + w * colorC)
                    * Light((u * a.Normal + v * b.Normal + w * c.Normal).Normalized);
                if (!texels.IsEmpty)
                {
                    var texel = (u * a.Uv + v * b.Uv + w * c.Uv) * textureSize;
                    color *= Unpack(texels[(int)texel.Y * (int)textureSize.X + (int)texel.X]);
                }

                depths[index] = depth;
                pixels[index] = new Color(color.X, color.Y, color.Z).Packed;
            }
        }
    }
}
