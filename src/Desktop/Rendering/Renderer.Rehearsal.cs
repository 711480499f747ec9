namespace Whirran.Desktop.Rendering;

// A driver finishes a shader only when it first draws with it, which takes as long as several frames. So the shaders
// that a fight will call for are tried out while the world is covered.
internal sealed partial class Renderer
{
    private void Rehearse(in Viewpoint view)
    {
        foreach (var mesh in Posed)
        {
            var features = MeshPainter.FeaturesOf(mesh, view);
            TryOut(mesh, view, ShaderFeatures.SeeThrough);
            TryOut(mesh, view, features);
            if (mesh.Source.Material.Rim <= 0)
                continue;

            // Fighters and all they carry fade in the grass, and a costume is a fighter without a texture.
            var costume = features & ~ShaderFeatures.Textured;
            TryOut(mesh, view, features | ShaderFeatures.SeeThrough);
            TryOut(mesh, view, costume);
            TryOut(mesh, view, costume | ShaderFeatures.SeeThrough);
        }
    }

    private void TryOut(PosedMesh mesh, in Viewpoint view, ShaderFeatures features)
    {
        if (meshPainter.HasUsed(features))
            return;

        BeginSolids();
        if (features.HasFlag(ShaderFeatures.SeeThrough))
        {
            BeginSeeThrough();
            if (mesh.IsSkinned)
                HideOwnFarSide(mesh, view);
        }

        meshPainter.Draw(mesh, view, features);
    }
}
