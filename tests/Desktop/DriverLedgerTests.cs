/*
 * Checks that textures, meshes and surfaces enter their size in the ledger when made and take it
 * out when disposed. Each case names a copy that Make builds on a hidden window's graphics
 * context, and gives the bytes expected for it. The collection keeps these tests from running
 * beside others that share the display, as the constructor changes settings of the whole process.
 */
using SDL;
using SkiaSharp;
using Whirran.Desktop;
using Whirran.Desktop.Rendering;

namespace Whirran.Tests.Desktop;

/// <summary>The renderer's count of what it has handed the driver, against the sizes it asked the driver for.</summary>
[Collection(nameof(InProcessDisplay))]
public sealed class DriverLedgerTests
{
    // A position, a normal, a colour, a point on the texture and a bone.
    private const int SizeOfVertex = 3 * 4 + 3 * 4 + 4 + 2 * 4 + 4;

    public DriverLedgerTests(VirtualDisplay display)
    {
        // Must come before a window is made, because SDL reads both settings when its video
        // starts.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>
    /// Sizes follow from the format. Packed levels of 16 by 8, 8 by 4 and 4 by 2 take 8, 2 and 1
    /// blocks of 8 bytes. The mesh has five vertices of 40 bytes and nine indices of 4, or 236. A
    /// surface holds 4 bytes of colour and 4 of depth for each of its four samples.
    /// </summary>
    [Theory]
    [InlineData("picture", 64 * 32 * 4)]
    [InlineData("picture and its smaller ones", (64 * 32 + 32 * 16 + 16 * 8 + 8 * 4 + 4 * 2 + 2 * 1 + 1) * 4)]
    [InlineData("lettering of an odd width and its smaller ones", 61 * 64 + 30 * 32 + 15 * 16 + 7 * 8 + 3 * 4 + 2 + 1)]
    [InlineData("packed levels", 64 + 16 + 8)]
    [InlineData("mesh", 5 * SizeOfVertex + 9 * 4)]
    [InlineData("anti-aliased surface", 100 * 50 * 4 * (4 + 4))]
    [InlineData("depth map", 256 * 256 * 2)]
    [InlineData("picture drawn into at another size", 90 * 70 * 4 + 90 * 70 * 4 * (4 + 4))]
    public void A_copy_enters_the_bytes_it_asked_for_and_takes_them_out_when_deleted(string copy, long bytes)
    {
        using var window = new Window(1, 1, hidden: true);
        var (gl, ledger) = (window.Gl, new DriverLedger());
        // Keeps an entry of its own in the ledger, so a copy is measured against a count that it
        // did not make.
        using (var blank = new GpuTexture(gl, ledger, new RenderTexture(8, 8), null))
        {
            long before = ledger.Bytes;
            var made = Make(copy, gl, ledger);
            Assert.Equal(before + bytes, ledger.Bytes);

            // Deleted twice, a copy takes out no more than it entered.
            made.Dispose();
            made.Dispose();
            Assert.Equal(before, ledger.Bytes);
        }

        // With the blank texture gone too, nothing may remain.
        Assert.Equal(0, ledger.Bytes);
    }

    private static IDisposable Make(string copy, Silk.NET.OpenGL.GL gl, DriverLedger ledger)
    {
        switch (copy)
        {
            case "picture" or "picture and its smaller ones":
                var painted = new PaintedTexture(64, 32, Paint) { HasMipmaps = copy != "picture" };
                return new GpuTexture(gl, ledger, painted, new MadePicture(painted.Paint(), []));
            case "lettering of an odd width and its smaller ones":
                var lettering = new PaintedTexture(61, 64, Paint) { IsWhite = true };
                // Lettering needs one byte a pixel, so only the alpha is copied, and the full
                // picture can be disposed once the texture is made.
                using (var full = lettering.Paint())
                    return new GpuTexture(gl, ledger, lettering, new MadePicture(full.Copy(SKColorType.Alpha8), []));
            case "packed levels":
                var packed = new PaintedTexture(16, 8, Paint) { IsPacked = true };
                byte[][] blocks = [new byte[64], new byte[16], new byte[8]];
                return new GpuTexture(gl, ledger, packed, new MadePicture(null, blocks));
            case "mesh":
                var corner = new MeshVertex(Vector3.Zero, Vector3.UnitY, 0);
                return new GpuMesh(gl, ledger, new MeshData([corner, corner, corner, corner, corner], new int[9]));
            case "anti-aliased surface":
                return new Surface(gl, ledger, 100, 50, samples: 4);
            case "depth map":
                return new DepthMap(gl, ledger, 256);
            default:
                // What the texture first held is let go, and the surface that the picture is resolved into holds none.
                var picture = new GpuTexture(gl, ledger, new RenderTexture(40, 30), null);
                // Drawing at 90 by 70 replaces the 40 by 30 the texture began with: 25,200 bytes
                // for the picture and 201,600 for its surface.
                picture.BindForDrawing(90, 70);
                picture.Resolve();
                return picture;
        }
    }

    private static void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
