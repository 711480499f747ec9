/*
 * Loads, saves and changes the save record, which stays null until loading is done. Outside the
 * web flow the base class does the loading and saving; in the web flow the record travels as JSON
 * through WebCommunication. Either way OnLoaded then brings stored values into range.
 */
namespace Whirran.Data;

/// <summary>Owns the save record, and the rules that change it.</summary>
public sealed partial class UserDataService : UserDataServiceBase<UserDataService, UserData>
{
    private static bool IsWebFlow => GameService.Instance.IsWebGLFlow;

    private static GameConfigManager Tables => GameConfigManager.Instance;

    public override IEnumerator<Wait> Init() => IsWebFlow ? InitFromWebHost() : base.Init();

    public override void Save(bool force = false)
    {
        if (!IsWebFlow)
        {
            base.Save(force);
        }
        else if (userData != null && (isDirty || force))
        {
            // Cleared before the record is sent, so a later unforced call does nothing until
            // SetDirty is called again.
            isDirty = false;
            string json = userData.ToJson();
            WebCommunication.Instance.SetUserData(json);
            WebCommunication.Instance.SaveUserData();
            Log.Info("-----> save! " + json);
        }
    }

    /// <summary>Moves the player's skill level: up for a win, twice in a streak; down every second loss.</summary>
    public void AddLevel(int step, bool won)
    {
        if (won)
        {
            // The increment comes first: with a step of 1 and no streak, three wins add 1, 2 and
            // 2.
            userData.Level += ++userData.WinMatch > 1 ? 2 * step : step;
        }
        else
        {
            userData.WinMatch = 0;
            // At level 0 losses still count up without being reset, so once a win lifts the level,
            // the next loss lowers it at once.
            if (++userData.LoseMatch > 1 && userData.Level > 0)
            {
                userData.Level -= step;
                userData.LoseMatch = 0;
            }
        }

        Log.Info($"Level:: {userData.Level}");
        SetDirty();
        Save();
    }

    public float GetScaleSpeed()
    {
        var remote = GameService.Instance.RemoteConfig;
        float scale = remote.GamePlayMinScaleSpeed + remote.GamePlayStepScaleSpeed * userData.Level;
        // Only the top is capped; level 0 gives the configured minimum.
        return Math.Min(scale, remote.GamePlayMaxScaleSpeed);
    }

    public float GetSpeedRation() => Tables.GamePlayConfig.SpeedRatio * GetScaleSpeed();

    public float GetRushRation() => Tables.GamePlayConfig.RushRatio * GetScaleSpeed();

    public string GetMapIdSelected() =>
        userData?.MapIdSelected is { Length: > 0 } id ? id : Tables.MapConfig.MapDatas[0].ID;

    public void SetUserName(string name) => userData?.PlayerName = name;

    protected override void OnLoaded()
    {
        var changes = userData.BringIntoRange();
        UserData.LogBroughtIntoRange("save record", changes);
        // Corrected values reach storage with the next save.
        if (changes.Count > 0)
            SetDirty();
    }

    /// <summary>
    /// The host's record replaces the stored text before the base class loads it. When the host has
    /// none, the key is deleted, so that a record left by an earlier launch is not loaded in its
    /// place.
    /// </summary>
    private IEnumerator<Wait> InitFromWebHost()
    {
        var bridge = WebCommunication.Instance;
        yield return Wait.For(bridge.LoadData());

        // Read through the preferences, where a damaged text is set aside instead of being lost.
        if (bridge.GetUserData() is { Length: > 0 } json)
            Prefs.SetString(USER_DATA_PREF, json);
        else
            Prefs.DeleteKey(USER_DATA_PREF);
        yield return Wait.For(base.Init());
    }
}
