/*
 * Compares the user's device with the reference, fact by fact, as ratios where 1 means equal. The
 * ratios become a GPU, a CPU and a memory part, whose mean is scaled by penalties and weights into
 * userHardwareScore. Each shortfall in a feature also adds a line to compatibilityWarnings.
 * userConfiguration must be filled beforehand, as Init does.
 */
using Whirran.Engine.Hardware;

namespace Zorvik;

public sealed partial class HardwareInfo
{
    private const float ReferenceScore = 100;
    /// <summary>
    /// Against a reference level of 33, level 28 passes and 27 warns. A higher level than the
    /// reference does not warn.
    /// </summary>
    private const int ToleratedShaderGap = 5;
    private const string MayBreak = "This may cause incompatibility or rendering issues.";

    /// <summary>Without a reference the device is compared with itself.</summary>
    public void CalculateHardwareScore()
    {
        var user = userConfiguration;
        var reference = referenceConfiguration ?? user;
        // Cleared on each run, because Warn only appends and the overlay may rescore repeatedly.
        compatibilityWarnings = "";
        if (user.gpuDeviceType != reference.gpuDeviceType)
            Warn($"The reference configration and user configuration are using different graphics APIs. {MayBreak}");
        if (reference.gpuShaderLevel - user.gpuShaderLevel > ToleratedShaderGap)
            Warn($"The reference configuration and user configuration support different Shader Models. {MayBreak}");

        // Multiplied, so differences compound: twice the memory with half the texture size comes
        // out even at 1.
        float gpu = Ratio(user.gpuMemory, reference.gpuMemory)
            * Ratio(user.gpuShaderLevel, reference.gpuShaderLevel)
            * Ratio(user.maxTextureSize, reference.maxTextureSize)
            * Ratio(user.SLIScalar, reference.SLIScalar);
        if (reference.gpuMultiThread && !user.gpuMultiThread)
            gpu *= Lacking("GPU multithreading", comparisonWeights.gpuMultithreadPenalty);

        float cpu = Ratio(user.processorFrequency, reference.processorFrequency);
        // Core count matters only up to the limit: against 4 cores, 2 halve the result, while 3
        // leave it untouched.
        if (user.processorCount <= comparisonWeights.ignoreCoresAbove)
            cpu *= Ratio(user.processorCount, reference.processorCount);

        // With gpu 2, cpu 1 and memory ratio 3 the mean is 2, a score of 200 before penalties.
        float overall = (gpu + cpu + Ratio(user.systemMemory, reference.systemMemory)) / 3;
        if (reference.supportsShadows && !user.supportsShadows)
            overall *= Lacking("shadows", comparisonWeights.shadowPenalty);
        if (reference.supportsComputeShaders && !user.supportsComputeShaders)
            overall *= Lacking("Compute Shaders", comparisonWeights.computePenalty);

        // The weight applies only across device types, so a handheld measured against a handheld
        // is not reduced to 0.7.
        float deviceWeight = user.deviceType == reference.deviceType ? 1 : WeightOf(user.deviceType);
        userGPUScore = ReferenceScore * gpu;
        userCPUScore = ReferenceScore * cpu;
        userHardwareScore = ReferenceScore * deviceWeight * overall * (1 - fpsPenalty);
    }

    /// <summary>
    /// Float parameters keep whole numbers from dividing as integers: 3 to 4 gives 0.75, not 0.
    /// </summary>
    private static float Ratio(float user, float reference) => user / reference;

    private float WeightOf(DeviceType type) => type switch
    {
        DeviceType.Desktop => comparisonWeights.desktopWeight,
        DeviceType.Console => comparisonWeights.consoleWeight,
        DeviceType.Handheld => comparisonWeights.handheldWeight,
        _ => 1,
    };

    /// <summary>
    /// Records the warning and returns the factor to multiply by, so a penalty of 0.9 leaves a
    /// tenth.
    /// </summary>
    private float Lacking(string feature, float penalty)
    {
        Warn($"The reference configuration supports {feature}, but the user configuration does not!");
        return 1 - penalty;
    }

    private void Warn(string text) => compatibilityWarnings += $"WARNING: {text}\n";

    /// <summary>How much each difference from the reference counts.</summary>
    public sealed class HardwareComparisonWeights
    {
        public float desktopWeight = 1;
        public float consoleWeight = 1;
        public float handheldWeight = 0.7f;
        public int ignoreCoresAbove = 2;
        public float gpuMultithreadPenalty = 0.5f;
        public float computePenalty = 0.5f;
        public float shadowPenalty = 0.9f;
        public bool initialized = true;
    }
}
