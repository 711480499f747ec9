namespace Whirran.Engine.Hardware;

/// <summary>What the renderer knows of the graphics device. The defaults describe having none.</summary>
public sealed record GraphicsFacts
{
    /// <summary>Such as "OpenGL".</summary>
    public string Api { get; init; } = "None";

    public string Name { get; init; } = "";

    public string Vendor { get; init; } = "";

    public string Version { get; init; } = "";

    public int MemoryMegabytes { get; init; }

    /// <summary>Ten times the shading language's version: 33 for 3.3.</summary>
    public int ShaderLevel { get; init; }

    public int MaxTextureSize { get; init; }

    public int RenderTargetCount { get; init; }

    public bool IsMultiThreaded { get; init; }

    public bool SupportsComputeShaders { get; init; }

    public bool SupportsShadows { get; init; }
}
