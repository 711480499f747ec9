/*
 * Brings the services up one after another in a coroutine while a progress value climbs for the
 * loading bar. Saves.Init has to end before the steps that read the user's record, the ladder
 * index or the haptic switch. RaiseFloor sets how far the bar may go, and OnUpdate moves it there
 * frame by frame. IsInit turns true near the very end, and OnQuit reports the session only after
 * that.
 */
using Veskor;
using Whirran.Engine.Net;
using Whirran.Providers;

namespace Whirran.Services;

public sealed partial class GameService
{
    private const int FrameRate = 60;
    private const float RemoteFetchSeconds = 5;
    private const int FirstGraphicLevel = 2;

    /// <summary>
    /// The most the bar may show. When this goes from 0.2 to 0.4, a bar standing at 0.2 needs 0.2
    /// seconds to catch up, so it can still be short of 1 when start-up ends.
    /// </summary>
    private float progressMax;

    /// <summary>What the loading bar shows: it rises at 1 a second to wherever start-up has got to.</summary>
    public float progress { get; private set; }

    /// <summary>Brings every service up in order, a step to a frame.</summary>
    public IEnumerator<Wait> IStartServices()
    {
        RaiseFloor(0.05f);
        Attempt(nameof(RemoteConfigManager), () => RemoteConfigManager.Instance.Init());
        MessageBus.Instance.Initialize();
        RaiseFloor(0.1f);
        yield return Wait.EndOfFrame;

        VeskorMain.Init();
        yield return Wait.EndOfFrame;

        RaiseFloor(0.15f);
        ProviderSet.Current.Social.Init(completed: () => { });
        yield return Wait.EndOfFrame;

        RaiseFloor(0.2f);
        yield return Wait.For(ICheckInitRemoteService());
        yield return Wait.For(ICheckRemoteConfig());
        yield return Wait.EndOfFrame;

        RaiseFloor(0.4f);
        AdsManager.Instance.Init();
        yield return Wait.For(Saves.Init());

        // The first reading stores the first-play date.
        _ = Saves.DayUserPlayed;
        yield return Wait.EndOfFrame;

        ProgressionMapManager.Instance.Init();
        // The baseline for OnQuit: 7 here and 9 on quitting gives 2 levels passed.
        OpenGameUserLevel = Saves.LadderIndex;
        RaiseFloor(0.5f);
        Attempt(nameof(ATTService), StartTrackingAndHaptics);
        RaiseFloor(0.7f);
        ReportFirstOpen();
        yield return Wait.For(IDetectDevicceQuality());

        RaiseFloor(0.9f);
        CreatePool();
        RaiseFloor(1);
        yield return Wait.EndOfFrame;

        IsInit = true;
        Log.Info("TutorialSession:: " + TutorialSession);
    }

    public void CreatePool()
    {
        var assets = Tables.AssetConfig;
        foreach (var (name, template) in ModelPools.OfFighters(assets).Concat(ModelPools.OfSkins(assets)))
            ModelPools.Define(name, template);
    }

    /// <summary>Nothing hangs on the end of start-up; <see cref="IsInit"/> marks it.</summary>
    public void OnInitComplete() { }

    protected override void OnWake()
    {
        Log.Enabled = Development.isEnableDebug = IsDebug;
        App.TargetFrameRate = FrameRate;
        // Has to be in place before IDetectDevicceQuality asks for the profile, or that score
        // would be missed.
        DeviceProfile.Scored += score => ScoreDevice = score;
    }

    protected override void OnUpdate() => progress = Math.Min(progress + Time.Delta, progressMax);

    /// <summary>
    /// Logs a failure and lets start-up go on; it catches only what the action throws before it
    /// returns.
    /// </summary>
    private static void Attempt(string service, Action start)
    {
        try
        {
            start();
        }
        catch (Exception exception)
        {
            Log.Error($"IServiceProcessing {service}: {exception.Message}");
        }
    }

    private static void StartTrackingAndHaptics()
    {
        ATTService.Instance.Init();
        AnalyticService.Instance.IsInitAttributionSuccess = true;
        AudioController.Instance.InitHaptic();
    }

    private static void ReportFirstOpen()
    {
        if (StoredSettingsHelper.GetInt(StoredSettingKeys.isFirstOpen) != 0)
            return;

        AnalyticService.Instance.LogEvent(TrackingName.D0_FIRST_OPEN, null, ANALYTIC_MODULE.SERVICE);
        StoredSettingsHelper.SetInt(StoredSettingKeys.isFirstOpen, 1);
    }

    private static IEnumerator<Wait> ICheckInitRemoteService()
    {
        // There is no time limit: one of the two flags has to turn true before start-up can go on.
        while (RemoteConfigManager.Instance is { IsInitialized: false, IsUnavailable: false })
            yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> ICheckRemoteConfig()
    {
        var remote = RemoteConfigManager.Instance;
        float giveUpAt = Time.Real + RemoteFetchSeconds;
        // Waits 5 seconds of real time at most, and stops sooner when the fetch completes, the
        // service is unavailable or the network is gone. Whichever ends the wait, the config is
        // parsed once, straight after it.
        while (remote is { IsRemoteConfigFetchComplete: false, IsUnavailable: false }
            && Time.Real < giveUpAt
            && Network.IsReachable)
        {
            yield return Wait.NextFrame;
        }

        RemoteConfig = remote.ParseConfig<RemoteConfig>();
    }

    private IEnumerator<Wait> IDetectDevicceQuality()
    {
        var record = Saves.UserData;
        // Zero or less counts as no level stored; once 2 is in the record, later launches skip
        // this block.
        if (record.GraphicLevel <= 0)
        {
            HardwareInfo.Instance.Init();
            yield return Wait.EndOfFrame;

            // Asked for the sake of the score; every device starts at the same level.
            DeviceProfile.GetDeviceProfile();
            record.GraphicLevel = FirstGraphicLevel;
            record.EnableGraphic = false;
            Saves.SetDirty();
        }

        // The setter clamps to the levels this device has, while the record keeps its own value.
        CurGraphicLevel = record.GraphicLevel;
        yield return Wait.EndOfFrame;
    }

    private void RaiseFloor(float floor) => progressMax = Math.Max(progressMax, floor);
}
