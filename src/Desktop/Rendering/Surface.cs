using Silk.NET.OpenGL;
using SkiaSharp;

namespace Whirran.Desktop.Rendering;

/// <summary>Somewhere to draw: the window itself, or colour and depth buffers of our own.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly GL gl;
    private readonly DriverLedger? ledger;
    private readonly uint framebuffer;
    private readonly List<uint> buffers = [];

    /// <param name="texture">
    /// Receives the colour, when it is not 0. Such a surface is only resolved into, and so it has no depth.
    /// </param>
    public Surface(GL gl, DriverLedger ledger, int width, int height, int samples = 0, uint texture = 0)
    {
        (this.gl, this.ledger, Width, Height, Samples) = (gl, ledger, width, height, samples);
        framebuffer = gl.GenFramebuffer();
        Bind();
        if (texture != 0)
        {
            gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, texture, 0);
            return;
        }

        long bytes = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8)
            + Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        Bytes = ledger.Change(0, bytes);
    }

    /// <summary>The window's own surface.</summary>
    public Surface(GL gl) => this.gl = gl;

    public int Width { get; set; }

    public int Height { get; set; }

    public int Samples { get; }

    /// <summary>Of the buffers made for this surface; a texture that receives the colour counts for itself.</summary>
    public long Bytes { get; private set; }

    /// <summary>Keeps the surface if it has this shape, and otherwise replaces it.</summary>
    public static Surface Fit(ref Surface? kept, GL gl, DriverLedger ledger, int width, int height, int samples = 0)
    {
        if (kept != null && (kept.Width, kept.Height, kept.Samples) == (width, height, samples))
            return kept;

        kept?.Dispose();
        return kept = new Surface(gl, ledger, width, height, samples);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Averages the samples of each pixel into the target, from the corner as far as both reach.</summary>
    public void ResolveInto(Surface target)
    {
        var (width, height) = (Math.Min(Width, target.Width), Math.Min(Height, target.Height));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public SKBitmap Read()
    {
        Bind();
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (int row = 0; row < Height; row++)
        {
            var pixels = (void*)picture.GetAddress(0, Height - 1 - row);
            gl.ReadPixels(0, row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        foreach (uint buffer in buffers)
            gl.DeleteRenderbuffer(buffer);
        buffers.Clear();
        Bytes = ledger?.Change(Bytes, 0) ?? 0;
    }

    /// <summary>Returns the bytes that the buffer takes.</summary>
    private long Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(Target, buffer);
        uint samples = (uint)Math.Min(Samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);

        // Colour and a depth of 24 bits both take four bytes a sample.
        return 4L * Width * Height * Math.Max(1, samples);
    }
}
