/*
 * Adds descriptive facts and feature flags to those that the score uses. HardwareInfo.Init fills
 * an instance only when useComplexHardwareData is set. CalculateHardwareScore reads only fields
 * declared in the base class, so what is added here does not move a score or tier.
 */
using Whirran.Engine.Hardware;

namespace Zorvik;

public sealed partial class HardwareInfo
{
    /// <summary>The full description of a device. What a desktop does not tell or have keeps its default.</summary>
    public sealed class ComplexHardwareInfo : SimpleHardwareInfo
    {
        public string deviceModel = "";
        public string deviceName = "";
        public string deviceUniqueIdentifier = "";
        /// <summary>
        /// Minus one marks a number that has not been read, since zero could be a real id or count.
        /// </summary>
        public int gpuDeviceId = -1;
        public string gpuDeviceName = "";
        public string gpuDeviceVendor = "";
        public int gpuDeviceVendorId = -1;
        public string gpuDeviceVersion = "";
        public string operatingSystem = "";
        public string processorType = "";
        public int renderTargetCount = -1;
        public bool supportsNonPowerOfTwoTextures;
        public bool supports2DArrayTextures;
        public bool supports3DTextures;
        public bool supportsAudio;
        public bool supportsGyroscope;
        public bool supportsInstancing;
        public bool supportsLocation;
        public bool supportsMotionVectors;
        public bool supportsRawShadowDepthSampling;
        public bool supportsSparseTextures;
        public bool supportsVibration;

        public override void SetFromCurrentConfig()
        {
            // Must run first: it sets deviceType, which the handheld test at the end of this
            // method reads.
            base.SetFromCurrentConfig();
            var graphics = Device.Graphics;
            deviceModel = Device.Model;
            deviceName = Device.Name;
            deviceUniqueIdentifier = Device.UniqueId;
            gpuDeviceName = graphics.Name;
            gpuDeviceVendor = graphics.Vendor;
            gpuDeviceVersion = graphics.Version;
            operatingSystem = Device.OperatingSystem;
            processorType = Device.ProcessorType;
            renderTargetCount = graphics.RenderTargetCount;

            // Every graphics device that can draw the game has these.
            supportsNonPowerOfTwoTextures = supports2DArrayTextures = supports3DTextures = App.IsDrawn;
            // A run that draws nothing reports these as false, and the next line treats sound the
            // same way.
            supportsInstancing = supportsRawShadowDepthSampling = App.IsDrawn;
            supportsAudio = App.IsDrawn;
            // Inferred from the kind of device, not probed: a handheld gets all three, any other
            // type none.
            supportsGyroscope = supportsLocation = supportsVibration = deviceType == DeviceType.Handheld;
        }
    }
}
