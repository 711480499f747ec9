namespace Whirran.Desktop.Rendering;

/// <summary>
/// Each becomes a preprocessor symbol. A software driver runs both sides of every branch, so a shader is compiled for
/// each combination in use instead.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Lit = 4,
    Rimmed = 8,
    Shadowed = 16,
    SoftShadowed = 32,
    SeeThrough = 64,
    Overlaid = 128,
    DepthOnly = 256,
}
