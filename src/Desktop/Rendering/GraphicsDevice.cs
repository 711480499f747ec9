/*
 * Reads the driver's names, version and limits from an OpenGL context into one GraphicsFacts;
 * nothing is kept between calls, and the context must be current on the calling thread.
 */
using Silk.NET.OpenGL;
using Whirran.Engine.Hardware;

namespace Whirran.Desktop.Rendering;

internal static class GraphicsDevice
{
    // OpenGL has no standard way to ask, so this stands in wherever the one vendor query is missing.
    private const int AssumedMegabytes = 1024;
    private const GetPName DedicatedKilobytes = (GetPName)0x9047;

    public static GraphicsFacts Describe(GL gl)
    {
        // Folds both parts into one number: 4.3 gives 43, which just reaches the compute shader
        // test below.
        int version = 10 * gl.GetInteger(GetPName.MajorVersion) + gl.GetInteger(GetPName.MinorVersion);
        // Without the extension this is 0, and the test below then reports 1024.
        int megabytes = gl.IsExtensionPresent("NVX_gpu_memory_info") ? gl.GetInteger(DedicatedKilobytes) / 1024 : 0;
        return new GraphicsFacts
        {
            Api = "OpenGL",
            Name = gl.GetStringS(StringName.Renderer),
            Vendor = gl.GetStringS(StringName.Vendor),
            Version = gl.GetStringS(StringName.Version),
            MemoryMegabytes = megabytes > 0 ? megabytes : AssumedMegabytes,
            ShaderLevel = version,
            MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
            RenderTargetCount = gl.GetInteger(GetPName.MaxDrawBuffers),
            SupportsComputeShaders = version >= 43,
            SupportsShadows = true,
        };
    }
}
