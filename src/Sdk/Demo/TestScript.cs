/*
 * Attaches one handler to each button when the component starts; each click then sends one report
 * with fixed sample values through DWHLog.Log.
 */
namespace Veskor;

/// <summary>Shows how to report: each of its four buttons sends a sample.</summary>
public sealed class TestScript : Component
{
    private const int SampleLevel = 1;

    /// <summary>
    /// OnStart uses the four buttons without a check, so each must be assigned before it runs;
    /// null! only quiets the compiler.
    /// </summary>
    public Button ResourceButton = null!;
    public Button InAppButton = null!;
    public Button LevelButton = null!;
    public Button AdsButton = null!;

    protected override void OnStart()
    {
        ResourceButton.Clicked += () =>
            DWHLog.Log.ResourceLog(SampleLevel, FlowType.Source, "reward", "daily_gift", "gold", amount: 100);
        InAppButton.Clicked += () =>
            DWHLog.Log.InAppLog(SampleLevel, "starter_pack", "USD", "$0.99", "sample", purchaseToken: null, "shop");
        LevelButton.Clicked += () =>
            DWHLog.Log.LevelLog(SampleLevel, duration: 60, wave: 1, "normal", LevelStatus.Fail);
        AdsButton.Clicked += () => DWHLog.Log.AdsLog(SampleLevel, AdType.Reward, "shop");
    }
}
