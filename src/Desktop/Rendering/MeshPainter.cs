/*
 * Turns a posed mesh and a viewpoint into one draw call. The colour path derives shader features
 * from material, pose and view, sets the material and lighting values, then shares Submit with the
 * depth-only path, which skips all of those. Depth test, blending, culling and the target surface
 * are left as the caller set them, so Renderer prepares them before each pass.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

/// <summary>Draws single meshes with the smallest shader that their material needs.</summary>
internal sealed class MeshPainter(GL gl, TextureCache textures, FrameCounts counts)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> shaders = [];

    public void Draw(PosedMesh posed, in Viewpoint view) => Draw(posed, view, FeaturesOf(posed, view));

    /// <summary>
    /// Rehearsal asks this to draw each combination once; an entry appears as soon as Use has made
    /// the shader.
    /// </summary>
    public bool HasUsed(ShaderFeatures features) => shaders.ContainsKey(features);

    /// <summary>
    /// Rehearsal passes features here that the material does not call for yet, such as SeeThrough.
    /// </summary>
    public void Draw(PosedMesh posed, in Viewpoint view, ShaderFeatures features)
    {
        var material = posed.Source.Material;
        var shader = Use(features);
        shader.Set("tint", material.Tint);
        shader.Set("overlay", material.Overlay);
        // No blend function is set here, so the shader learns of additive blending through this
        // value.
        shader.Set("covers", material.Blend == Blend.Additive ? 0f : 1f);
        shader.Set("eye", view.Eye);
        shader.Set("towardsSun", -view.Lighting.SunDirection.Normalized);
        shader.Set("key", view.Lighting.Key);
        shader.Set("shade", view.Lighting.Shade);
        shader.Set("rim", view.Lighting.Rim.WithAlpha(material.Rim));
        view.Shadows?.Describe(shader);
        if (material.Texture != null)
            textures[material.Texture].Bind();
        Submit(shader, posed, posed.Mesh, view.WorldToClip, view.IsUpsideDown);
    }

    public void DrawDepth(PosedMesh posed, in Matrix4x4 worldToClip, bool upsideDown) =>
        Submit(UseDepthOnly(posed), posed, posed.Mesh, worldToClip, upsideDown);

    public void DrawShadow(PosedMesh posed, in Matrix4x4 worldToClip) =>
        Submit(UseDepthOnly(posed), posed, posed.ShadowMesh, worldToClip, upsideDown: false);

    public static ShaderFeatures FeaturesOf(PosedMesh posed, in Viewpoint view)
    {
        var material = posed.Source.Material;
        bool lit = !material.Unlit;

        // A face is too fine for the shadow map, and stays cleaner with its two tones alone.
        bool shadowed = lit && view.Shadows != null && !posed.IsSkinned;
        // A skinned, lit, textured, opaque mesh with a rim of 0.5 gets Skinned, Textured, Lit,
        // Rimmed and Overlaid, with neither shadow flag even when the view has a map.
        return When(posed.IsSkinned, ShaderFeatures.Skinned)
            | When(material.Texture != null, ShaderFeatures.Textured)
            | When(lit, ShaderFeatures.Lit)
            | When(lit && material.Rim > 0, ShaderFeatures.Rimmed)
            | When(shadowed, ShaderFeatures.Shadowed)
            | When(shadowed && view.Shadows!.IsSoft, ShaderFeatures.SoftShadowed)
            | When(posed.IsSeeThrough, ShaderFeatures.SeeThrough)

            // Fighters flash and freeze in mid-match, when compiling another shader would drop frames.
            | When(posed.IsSkinned || material.Rim > 0 || material.Overlay.A > 0, ShaderFeatures.Overlaid);
    }

    private static ShaderFeatures When(bool wanted, ShaderFeatures feature) => wanted ? feature : ShaderFeatures.None;

    private ShaderProgram UseDepthOnly(PosedMesh posed) =>
        Use(ShaderFeatures.DepthOnly | When(posed.IsSkinned, ShaderFeatures.Skinned));

    private ShaderProgram Use(ShaderFeatures features)
    {
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new ShaderProgram(gl, "Mesh", features);
        shader.Use();
        return shader;
    }

    private void Submit(ShaderProgram shader, PosedMesh posed, GpuMesh mesh, in Matrix4x4 worldToClip, bool upsideDown)
    {
        shader.Set("worldToClip", worldToClip);
        shader.Set("pose", CollectionsMarshal.AsSpan(posed.Pose));
        // Mirroring and an upside-down view each reverse the winding, so both together cancel out:
        // neither or both gives CW, just one gives Ccw. Culling would otherwise drop the visible
        // side.
        gl.FrontFace(posed.IsMirrored == upsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        mesh.Draw(counts);
    }
}
