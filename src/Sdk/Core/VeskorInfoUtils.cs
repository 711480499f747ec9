/*
 * Gathers the facts about the game and the device from App and Device, and keeps those that must
 * outlast a launch in VeskorData. The app and device facts are read afresh at each access, while
 * the first login and the account id go through the store. VeskorMain runs Init as one of its
 * modules, which gets the first login stored and logs the other facts.
 */
using Whirran.Engine.Hardware;

namespace Veskor;

/// <summary>The facts about the game and the device that go into every report.</summary>
public sealed class VeskorInfoUtils : IVeskorInit
{
    public const string SdkCoreVersion = "2.1.5";

    private const string AccountIdKey = "VESKOR_SDK_account_id";
    private const string FirstLoginDateKey = "FIRST_DATE";
    private const string FirstLoginMillisKey = "CREATE_DATE";

    public static string GameId => App.Identifier.ToLowerInvariant();

    public static string GameName => App.ProductName.ToLowerInvariant();

    public static string Platform => Device.Platform.ToString().ToLowerInvariant();

    public static string AppVersion => App.Version.ToLowerInvariant();

    public static string DeviceName => Device.Name.ToLowerInvariant();

    public static string DeviceId => Device.UniqueId;

    /// <summary>
    /// The clock is read on each access, but its value counts only while nothing is stored under
    /// the key; after that the stored moment is given.
    /// </summary>
    public static DateTimeOffset FirstLogInDateTime =>
        VeskorData.Instance.GetOrSet(FirstLoginDateKey, VeskorTimeUtils.Clock.GetLocalNow());

    public static long FirstLogInMillis =>
        VeskorData.Instance.GetOrSet(FirstLoginMillisKey, VeskorTimeUtils.CurrentTimeMillis());

    /// <summary>The device's id unless one was set. A new value is stored at the scheduler's next tick.</summary>
    public static string AccountID
    {
        get => VeskorData.Instance.GetOrDefault(AccountIdKey, DeviceId);
        // The save runs later on a pool thread, so a read straight after the set can still give
        // the earlier id.
        set => VeskorThreadUtils.Execute(() => VeskorData.Instance.Save(AccountIdKey, value));
    }

    public static string GetDeviceId() => DeviceId;

    public int GetPriority() => ModuleOrder.DeviceFacts;

    /// <summary>
    /// True makes RunModules queue Init for the main thread and hold back the next module until it
    /// has run.
    /// </summary>
    public bool InitInMainThread() => true;

    public void Init()
    {
        // On a first launch, reading these is what fixes them.
        _ = (FirstLogInDateTime, FirstLogInMillis);

        VeskorLogUtils.Info("GameId :" + GameId, LogColors.Core);
        VeskorLogUtils.Info("GameName :" + GameName, LogColors.Core);
        VeskorLogUtils.Info("Platform :" + Platform, LogColors.Core);
        VeskorLogUtils.Info("AppVersion :" + AppVersion, LogColors.Core);
        VeskorLogUtils.Info("SdkCoreVersion :" + SdkCoreVersion, LogColors.Core);
        VeskorLogUtils.Info("DeviceName :" + DeviceName, LogColors.Core);
        VeskorLogUtils.Info("DeviceId :" + DeviceId, LogColors.Core);
    }
}
