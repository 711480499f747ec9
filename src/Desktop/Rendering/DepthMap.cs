/*
 * Owns a 16-bit depth texture and the framebuffer that draws into it, with no colour attached.
 * BindForDrawing directs drawing into it, and CopyTo carries a region over to another map. The
 * constructor leaves the texture bound to its own unit for sampling and the new framebuffer bound,
 * so the caller must bind its next target itself.
 */
using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

/// <summary>A square depth texture to draw into and compare against. Beyond its edge nothing is in the way.</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    public const int TextureUnit = 1;

    private readonly GL gl;
    private readonly DriverLedger ledger;
    private readonly uint texture;
    private readonly uint framebuffer;

    public DepthMap(GL gl, DriverLedger ledger, int side)
    {
        (this.gl, this.ledger, Side) = (gl, ledger, side);
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(GLEnum.Texture2D, texture = gl.GenTexture());
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0, GLEnum.DepthComponent,
            GLEnum.UnsignedShort, null);
        // Two bytes per texel: a side of 1024 enters 2,097,152 bytes.
        Bytes = ledger.Change(0, sizeof(ushort) * side * side);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling returns the result of a depth comparison instead of the depth, and the linear
        // filter blends the results of neighbouring texels.
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0);
        // Without a colour attachment, colour drawing and reading are switched off so that the
        // framebuffer counts as complete.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public int Side { get; }

    public long Bytes { get; private set; }

    /// <summary>The outermost texels are left out and stay empty, since they stand for everything beyond.</summary>
    public void BindForDrawing()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        // With a side of 1024 this covers texels 1 to 1022. A clear ignores the viewport and still
        // reaches the border.
        gl.Viewport(1, 1, (uint)Side - 2, (uint)Side - 2);
    }

    /// <summary>
    /// Copies to the same place in the target, with the upper edges exclusive and fractions cut
    /// off. OpenGL allows only nearest filtering for depth. Both framebuffers stay bound, one for
    /// reading and one for drawing.
    /// </summary>
    public void CopyTo(DepthMap target, Rect texels)
    {
        var (left, bottom) = ((int)texels.Min.X, (int)texels.Min.Y);
        var (right, top) = ((int)texels.Max.X, (int)texels.Max.Y);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, target.framebuffer);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        // Bytes drops to zero along with the ledger entry, so it cannot be taken out twice.
        Bytes = ledger.Change(Bytes, 0);
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
