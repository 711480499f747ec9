/*
 * Connects the menu page's inputs to the stored switches and the save record. ListenToSwitches
 * subscribes once on waking, and ShowSwitches copies the current values into the inputs each time
 * the panel opens. Number inputs act when their edit ends. Unlocking everything and skipping the
 * tutorial change the save record and then share SaveAndLeave, which saves, closes the panel and
 * leaves a running match.
 */
using System.Globalization;

namespace Whirran.UI;

// The menu page: what it changes is stored, unlike the tuning.
public sealed partial class GameConfig
{
    /// <summary>
    /// Map ids run from 0 to this one, both included.
    /// </summary>
    private const int HighestMapId = 2;

    public Toggle HeadBonus100 = null!;
    public Toggle ToggleDebug = null!;
    public Toggle EnableAdsToggle = null!;
    public Toggle ToggleInput = null!;
    public Toggle PlimsyToggleInput = null!;
    public TextField MapIdInputField = null!;
    public TextField ProfileInputField = null!;
    public TextField LevelInputField = null!;

    public void OnChangeToggleUIGame(bool on)
    {
        EnableUI = on;
        // The choice is stored even outside a match; a running match also takes it up at once.
        if (GameplayBManager.IsInstanceValid())
            GameplayBManager.Instance.ToggleUIInput(on);
    }

    /// <summary>The jump is made when the edit of its input ends, so there is nothing left to do.</summary>
    public void OnClickSetProgressionLevel() { }

    public void UnlockAllClicked()
    {
        var shop = Tables.DataConfig;
        ShopData[] items = [.. shop.WeaponShopDatas, .. shop.CharacterShopDatas, .. shop.SkinShopDatas];
        foreach (var item in items)
        {
            Saves.ShopDataPassProgression(item.ID, item.Type);
            Saves.ShopDataUnlock(item.ID, item.Type);
        }

        ProgressionMapManager.Instance.ClearCatchUp();
        SaveAndLeave();
    }

    public void OnSkipTutorialClick()
    {
        GameService.Instance.IsFinishTutorial = true;
        // The loadouts are indexed by finished matches, so their count is the first number past
        // the guided ones: with three loadouts, 0 to 2 are guided and 3 is not.
        Saves.UserPlayedCount = GameService.Instance.RemoteConfig.sessionTutorial.CharacterID.Count;
        SaveAndLeave();
    }

    public void ClearCacheClicked()
    {
        // Has to come before the seal, which keeps later writes out of the preferences.
        StoredSettingsHelper.DeleteAll();

        // The quit handlers would store the save record and their counters again.
        Prefs.Seal();
        App.RequestQuit();
    }

    private static string TextOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null for empty text, decimals and numbers beyond the range of int. The callers choose what
    /// that means: the level and the ladder step stay as they are, the map id becomes 0.
    /// </summary>
    private static int? NumberIn(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private static void SetPlayerLevel(string text)
    {
        if (NumberIn(text) is not { } level)
            return;

        Saves.UserData.Level = level;
        // The save below is not forced, unlike the one in SaveAndLeave, so the record is marked as
        // changed first.
        Saves.SetDirty();
        Saves.Save();
    }

    private static void SetLadderStep(string text)
    {
        if (NumberIn(text) is { } step)
            ProgressionMapManager.Instance.SetupNextProgressGameConfig(step);
    }

    private void SetMapId(string text)
    {
        // Text that is no number or lies outside the range selects map 0: "2" is kept, while "3",
        // "-1" and "" give 0. The field is then rewritten to show the id in force.
        MapId = NumberIn(text) is { } id and >= 0 and <= HighestMapId ? id : 0;
        MapIdInputField.Text = TextOf(MapId);
    }

    private void ListenToSwitches()
    {
        HeadBonus100.Changed += on => EnableHead100 = on;
        ToggleDebug.Changed += on => EnableDebug = on;
        EnableAdsToggle.Changed += on => EnableAds = on;
        PlimsyToggleInput.Changed += on => EnablePlimsy = on;
        MapIdInputField.EditEnded += SetMapId;
        ProfileInputField.EditEnded += SetPlayerLevel;
        LevelInputField.EditEnded += SetLadderStep;
    }

    private void ShowSwitches()
    {
        // Set silently, so that showing the stored values does not run the handlers that store
        // them.
        HeadBonus100.SetSilently(EnableHead100);
        ToggleDebug.SetSilently(EnableDebug);
        EnableAdsToggle.SetSilently(EnableAds);
        ToggleInput.SetSilently(EnableUI);
        PlimsyToggleInput.SetSilently(EnablePlimsy);
        MapIdInputField.Text = TextOf(MapId);
        ProfileInputField.Text = TextOf(Saves.UserData.Level);
        LevelInputField.Text = TextOf(Saves.UserData.CurrentDefaultProgressUserInfo.CurrentIndexProgression);
    }

    private void SaveAndLeave()
    {
        Saves.Save(force: true);
        OnCloseClicked();
        // Without a match there is nothing to clear or leave, and the player stays where the panel
        // was opened.
        if (!GameplayBManager.IsInstanceValid())
            return;

        GameplayBManager.Instance.ClearAllPool();
        GameService.Instance.Home();
    }
}
