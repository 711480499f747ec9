using Whirran.Engine.Hardware;

namespace Zorvik;

/// <summary>Turns the hardware score into a tier, and a tier into quality settings.</summary>
public static class DeviceProfile
{
    /// <summary>Raised with every score that is turned into a tier.</summary>
    public static event Action<float>? Scored
    {
        add => Runtime.State<Listeners>().Scored += value;
        remove => Runtime.State<Listeners>().Scored -= value;
    }

    /// <summary>Only Android devices are scored.</summary>
    public static ProfileRange GetDeviceProfile() =>
        Device.Platform == Platform.Android ? GetDeviceProfileForAndroid() : ProfileRange.Unknow;

    public static ProfileRange GetDeviceProfileForAndroid()
    {
        HardwareInfo.Instance.CalculateHardwareScore();
        return GetDeviceProfileByScore(HardwareInfo.Instance.userHardwareScore);
    }

    public static ProfileRange GetDeviceProfileForiOS() => ProfileRange.Unknow;

    public static ProfileRange GetDeviceProfileByScore(float score)
    {
        Runtime.State<Listeners>().Scored?.Invoke(score);
        return score switch
        {
            > 250 => ProfileRange.VeryHigh,
            > 170 => ProfileRange.High,
            > 150 => ProfileRange.Mid,
            > 120 => ProfileRange.Low,
            _ => ProfileRange.VeryLow,
        };
    }

    /// <summary>A value that is no tier leaves the quality as it is and makes the lights' shadows soft.</summary>
    public static void SetQualitySetting(ProfileRange tier)
    {
        var quality = Quality.Current;
        quality.VerticalSync = false;
        (quality.ShadowResolution, quality.Shadows, quality.AntiAliasingSamples, var lightShadows) = tier switch
        {
            ProfileRange.VeryLow or ProfileRange.Low => (ShadowResolution.Low, ShadowStyle.None, 0, ShadowStyle.None),
            ProfileRange.Mid => (ShadowResolution.Low, ShadowStyle.Hard, 0, ShadowStyle.Hard),
            ProfileRange.High => (ShadowResolution.Medium, ShadowStyle.Hard, 2, ShadowStyle.Soft),
            ProfileRange.VeryHigh => (ShadowResolution.VeryHigh, ShadowStyle.Soft, 8, ShadowStyle.Soft),
            _ => (quality.ShadowResolution, quality.Shadows, quality.AntiAliasingSamples, ShadowStyle.Soft),
        };
        foreach (var light in Stage.FindAll<Lighting>())
            light.Shadows = lightShadows;
    }

    private sealed class Listeners
    {
        public Action<float>? Scored;
    }
}
