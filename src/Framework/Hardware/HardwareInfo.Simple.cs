/*
 * Holds the plain values that CalculateHardwareScore compares, for both the user's device and the
 * reference. SetFromCurrentConfig fills them from the running device, BudgetPhone supplies fixed
 * ones, and Clear puts the defaults back. HardwareInfo.Init also lists the public fields by
 * reflection for the overlay, so a public field added here appears there by its name.
 */
using Whirran.Engine.Hardware;

namespace Zorvik;

public sealed partial class HardwareInfo
{
    /// <summary>The facts of a device that its score is made from.</summary>
    public class SimpleHardwareInfo
    {
        private const string NoApi = "None";

        public bool initialized;
        public DeviceType deviceType;
        public string gpuDeviceType = NoApi;
        public int gpuMemory = -1;
        /// <summary>
        /// BudgetPhone leaves this and supportsComputeShaders false, so a device that lacks them
        /// loses nothing against it.
        /// </summary>
        public bool gpuMultiThread;
        public int gpuShaderLevel = -1;
        public int maxTextureSize = -1;
        public int processorCount = -1;
        public int processorFrequency = -1;
        public bool supportsComputeShaders;
        public bool supportsShadows;
        public int systemMemory = -1;
        /// <summary>
        /// SetFromCurrentConfig does not touch this; at 1 on both sides its ratio is neutral.
        /// </summary>
        public float SLIScalar = 1;

        /// <summary>The device that the tiers are measured against.</summary>
        public static SimpleHardwareInfo BudgetPhone() => new()
        {
            deviceType = DeviceType.Handheld,
            gpuDeviceType = "OpenGL",
            gpuMemory = 1024,
            gpuShaderLevel = 33,
            maxTextureSize = 8192,
            processorCount = 4,
            processorFrequency = 1800,
            supportsShadows = true,
            systemMemory = 3072,
        };

        /// <summary>
        /// An override must call this, or the facts behind the score stay at their defaults.
        /// </summary>
        public virtual void SetFromCurrentConfig()
        {
            var graphics = Device.Graphics;
            initialized = true;
            deviceType = Device.Type;
            gpuDeviceType = graphics.Api;
            gpuMemory = graphics.MemoryMegabytes;
            gpuMultiThread = graphics.IsMultiThreaded;
            gpuShaderLevel = graphics.ShaderLevel;
            maxTextureSize = graphics.MaxTextureSize;
            processorCount = Device.ProcessorCount;
            processorFrequency = Device.ProcessorMegahertz;
            supportsComputeShaders = graphics.SupportsComputeShaders;
            supportsShadows = graphics.SupportsShadows;
            systemMemory = Device.MemoryMegabytes;
        }

        /// <summary>
        /// Repeats the field initialisers' values, so a changed default has to be changed here too.
        /// Fields added by a derived class are left alone.
        /// </summary>
        public void Clear()
        {
            initialized = gpuMultiThread = supportsComputeShaders = supportsShadows = false;
            gpuMemory = gpuShaderLevel = maxTextureSize = processorCount = processorFrequency = systemMemory = -1;
            deviceType = DeviceType.None;
            gpuDeviceType = NoApi;
            SLIScalar = 1;
        }
    }
}
