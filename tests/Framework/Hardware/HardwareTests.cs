/*
 * Checks how a device is scored against a reference configuration, how a score maps to a tier, and
 * when a tier is worked out. HardwareInfo holds both configurations and the score, so the tests
 * edit that shared instance and calculate again.
 */
using Whirran.Engine.Hardware;

namespace Whirran.Tests.Framework.Hardware;

public sealed class HardwareTests : IDisposable
{
    private readonly Launched game = new(start: () => Stage.Add(new SceneObject("Hardware", new HardwareInfo())));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_device_is_scored_by_how_it_differs_from_the_reference()
    {
        var hardware = HardwareInfo.Instance;
        Assert.Equal(100, Score(user => user.processorCount = 16), 2);
        Assert.True(HardwareInfo.CompatibilityCheck());
        Assert.Equal(100 * 2.5 / 3, Score(user => user.processorCount = 2), 2);
        Assert.Equal(200, Score(user => user.gpuMemory *= 4), 2);
        // A missing feature cuts the score to a tenth, where quadrupled GPU memory only doubled
        // it.
        Assert.Equal(10, Score(user => user.supportsShadows = false), 2);
        // The warnings describe the configuration scored last, so this must follow the shadowless
        // one directly.
        Assert.Equal(
            "WARNING: The reference configuration supports shadows, but the user configuration does not!\n",
            HardwareInfo.GetWarnings());

        hardware.referenceConfiguration!.deviceType = DeviceType.Desktop;
        hardware.FpsPenalty = 0.5f;
        Assert.Equal(35, Score(_ => { }), 2);

        // Starts from a fresh budget phone each time, so changes do not add up between calls. The
        // assignment is itself the argument, so the change edits the very object that HardwareInfo
        // then scores.
        double Score(Action<HardwareInfo.SimpleHardwareInfo> change)
        {
            change(hardware.userConfiguration = HardwareInfo.SimpleHardwareInfo.BudgetPhone());
            hardware.CalculateHardwareScore();
            return hardware.userHardwareScore;
        }
    }

    /// <summary>
    /// A threshold belongs to the tier below it: 120 is still VeryLow and 120.01 is Low.
    /// Comparisons with NaN are false, so NaN must end in the lowest tier and not the highest.
    /// </summary>
    [Theory]
    [InlineData(120, ProfileRange.VeryLow)]
    [InlineData(120.01f, ProfileRange.Low)]
    [InlineData(170, ProfileRange.Mid)]
    [InlineData(250, ProfileRange.High)]
    [InlineData(float.NaN, ProfileRange.VeryLow)]
    public void A_tier_begins_just_above_its_threshold(float score, ProfileRange tier) =>
        Assert.Equal(tier, DeviceProfile.GetDeviceProfileByScore(score));

    [Fact]
    public void Only_an_android_device_is_given_a_tier_and_the_overlay_shows_it()
    {
        List<float> scores = [];
        DeviceProfile.Scored += scores.Add;
        HardwareInfo.Instance.useComplexHardwareData = true;
        HardwareInfo.Instance.Init();
        HardwareInfo.Instance.SetDebuggable(true);
        game.Step();
        // The score is shown but the tier still reads Unknow, and Scored has not been raised,
        // because the platform is not yet Android.
        Assert.Matches(@"HSCORE: \d+ - Unknow[\s\S]+processorCount: \d", Stage.Find<Label>()!.Text);
        Assert.Empty(scores);

        Device.Platform = Platform.Android;
        // Asking for the profile on Android works the tier out at that moment and raises Scored
        // once.
        Assert.NotEqual(ProfileRange.Unknow, DeviceProfile.GetDeviceProfile());
        Assert.Single(scores);
    }
}
