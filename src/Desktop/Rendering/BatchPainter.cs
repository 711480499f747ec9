/*
 * Uploads a batch's vertices into one shared buffer and draws its visible runs in order, each with
 * its own shader, texture, blending and clip. Draw first calls Expect, so that pictures can be
 * made on other threads before their runs become visible. The two shader programs share one vertex
 * layout and differ in whether they sample a texture.
 */
using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

/// <summary>Draws triangle batches: particles and labels in the world, and the UI on the screen.</summary>
internal sealed class BatchPainter
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly FrameCounts counts;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly uint layout;
    private readonly uint buffer;

    public BatchPainter(GL gl, TextureCache textures, FrameCounts counts)
    {
        (this.gl, this.textures, this.counts) = (gl, textures, counts);
        plain = new ShaderProgram(gl, "Batch", ShaderFeatures.None);
        textured = new ShaderProgram(gl, "Batch", ShaderFeatures.Textured);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The vertex array records the buffer that is bound while attributes are described, so
        // both binds must come before this. The order and types here must match the batch's
        // vertices.
        VertexLayout.Describe(gl, (3, GLEnum.Float), (2, GLEnum.Float), (4, GLEnum.UnsignedByte));
    }

    /// <summary>Has the pictures painted, the hidden ones too: they are what will be seen next.</summary>
    public void Expect(TriangleBatch batch)
    {
        foreach (var run in batch.Runs)
            textures.Expect(run.Brush.Texture);
    }

    public void Draw(TriangleBatch batch, in Matrix4x4 worldToClip)
    {
        if (batch.Runs.IsEmpty)
            return;

        Expect(batch);
        // Triangles show whichever way they wind. Culling stays off after the call.
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Replaces the whole content on each draw, so the runs' first corners count from the start
        // of this batch.
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        foreach (var (brush, first, count) in batch.VisibleRuns)
        {
            var shader = brush.Texture == null ? plain : textured;
            shader.Use();
            shader.Set("worldToClip", worldToClip);
            // Additive and other blended runs use the same blend state here; this number is what
            // tells them apart in the shader.
            shader.Set("covers", brush.Blend == Blend.Additive ? 0f : 1f);
            if (brush.Texture != null)
                textures[brush.Texture].Bind();
            if (brush.Blend == Blend.Opaque)
                gl.Disable(EnableCap.Blend);
            else
                gl.Enable(EnableCap.Blend);
            ClipTo(brush.Clip);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            counts.AddDraw(count);
        }

        // A scissor left on would also cut later draws and clears.
        ClipTo(null);
    }

    private void ClipTo(Rect? area)
    {
        if (area is not { } clip)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var corner = Vector2.Round(clip.Min);
        // Rounds the edges rather than the size, so areas that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, 11 wide. An inside-out area becomes empty instead of a negative
        // size cast to a huge unsigned one.
        var size = Vector2.Max(Vector2.Round(clip.Max) - corner, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
