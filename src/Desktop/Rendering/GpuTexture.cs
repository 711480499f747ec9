using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Whirran.Engine.Graphics.Texture;

namespace Whirran.Desktop.Rendering;

/// <summary>A texture in the driver's memory, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IDriverCopy
{
    // Leans towards the larger picture: only one is sampled, and the smaller one would blur icons and lettering.
    private const float SharpnessBias = -0.35f;
    private const int Samples = 4;

    private readonly GL gl;
    private readonly DriverLedger ledger;
    private readonly uint handle;
    private int width;
    private int height;
    private Surface? surface;
    private Surface? smoothSurface;
    private Surface? drawnOn;
    private long pictureBytes;

    public GpuTexture(GL gl, DriverLedger ledger, Texture texture, MadePicture? picture)
    {
        (this.gl, this.ledger, width, height) = (gl, ledger, texture.Width, texture.Height);
        handle = gl.GenTexture();
        Bind();
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        if (picture is { PackedLevels.Count: > 0 })
        {
            UploadPacked(picture.PackedLevels);
            if (picture.PackedLevels.Count > 1)
                UseMipmaps();
            return;
        }

        if (picture?.Bitmap is not { } bitmap)
        {
            fixed (uint* blank = new uint[width * height])
                Upload(blank);
            return;
        }

        bool isCoverage = bitmap.ColorType == SKColorType.Alpha8;
        if (isCoverage)
            UploadCoverage((void*)bitmap.GetPixels(), bitmap.RowBytes);
        else
            Upload((void*)bitmap.GetPixels());
        if (texture is PaintedTexture { HasMipmaps: true })
        {
            gl.GenerateMipmap(GLEnum.Texture2D);
            Count(ChainBytes(isCoverage ? 1 : 4));
            UseMipmaps();
        }
    }

    public long Bytes => pictureBytes + (surface?.Bytes ?? 0) + (smoothSurface?.Bytes ?? 0);

    /// <summary>What is drawn next reaches the texture, anti-aliased, through <see cref="Resolve"/>.</summary>
    /// <param name="spare">
    /// A surface with as many samples, at least as large, whose content may be lost: a corner of it is borrowed, and
    /// the texture keeps no surface of its own.
    /// </param>
    public void BindForDrawing(int newWidth, int newHeight, Surface? spare = null)
    {
        if ((newWidth, newHeight) != (width, height))
        {
            (width, height) = (newWidth, newHeight);
            surface?.Dispose();
            surface = null;
            Bind();
            Upload(null);
        }

        if (spare is { Samples: Samples } && spare.Width >= width && spare.Height >= height)
        {
            FreeSmoothSurface();
            drawnOn = spare;
            spare.Bind();
            gl.Viewport(0, 0, (uint)width, (uint)height);

            // Clearing the whole of a large surface costs a frame dearly, and its other pixels are not ours.
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, 0, (uint)width, (uint)height);
            return;
        }

        drawnOn = Surface.Fit(ref smoothSurface, gl, ledger, width, height, Samples);
        drawnOn.Bind();
    }

    public void Resolve()
    {
        gl.Disable(EnableCap.ScissorTest);
        drawnOn?.ResolveInto(surface ??= new Surface(gl, ledger, width, height, texture: handle));
        drawnOn = null;
    }

    /// <summary>The surface takes many times the memory of the texture, and is made again when it is needed.</summary>
    public void FreeSmoothSurface()
    {
        smoothSurface?.Dispose();
        smoothSurface = null;
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose()
    {
        surface?.Dispose();
        smoothSurface?.Dispose();
        gl.DeleteTexture(handle);
        Count(0);
    }

    private void Count(long bytes) => pictureBytes = ledger.Change(pictureBytes, bytes);

    /// <summary>Of the picture and each smaller one, halving both sides in turn down to a pixel.</summary>
    private long ChainBytes(long bytesPerPixel)
    {
        var (levelWidth, levelHeight) = ((long)width, (long)height);
        long bytes = levelWidth * levelHeight * bytesPerPixel;
        while ((levelWidth, levelHeight) != (1, 1))
        {
            (levelWidth, levelHeight) = (Math.Max(1, levelWidth / 2), Math.Max(1, levelHeight / 2));
            bytes += levelWidth * levelHeight * bytesPerPixel;
        }

        return bytes;
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    private void UseMipmaps()
    {
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SharpnessBias);
    }

    private void UploadPacked(IReadOnlyList<byte[]> levels)
    {
        var (levelWidth, levelHeight) = (width, height);
        long bytes = 0;
        for (int level = 0; level < levels.Count; level++)
        {
            fixed (byte* blocks = levels[level])
            {
                gl.CompressedTexImage2D(
                    GLEnum.Texture2D, level, InternalFormat.CompressedRgbS3TCDxt1Ext, (uint)levelWidth,
                    (uint)levelHeight, 0, (uint)levels[level].Length, blocks);
            }

            bytes += levels[level].Length;
            (levelWidth, levelHeight) = (Math.Max(1, levelWidth / 2), Math.Max(1, levelHeight / 2));
        }

        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels.Count - 1);
        Count(bytes);
    }

    /// <summary>White with that much cover: the one byte stands for all four of a premultiplied colour.</summary>
    private void UploadCoverage(void* coverage, int rowBytes)
    {
        Count((long)width * height);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowBytes);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.R8, (uint)width, (uint)height, 0, GLEnum.Red, GLEnum.UnsignedByte,
            coverage);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        Span<int> red = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, red);
    }

    private void Upload(void* pixels)
    {
        Count(4L * width * height);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
            pixels);
    }
}
