namespace Whirran.UI;

public sealed partial class ChoseFish
{
    private const string DefaultName = "Player";

    public void OnPlayClicked()
    {
        AdsManager.Instance.ShowMenuInterstitialIfDue();
        RefreshFishRender(resetRotation: false);
        if (YourNameInput.Text.Trim() == "")
            YourNameInput.Text = DefaultName;
        Hide();
        GameService.Instance.PlayGame(YourNameInput.Text.Trim());
    }

    public void OnClickOpenShop(int tab)
    {
        AdsManager.Instance.ShowMenuInterstitialIfDue();
        Hide();
        Screens.ShowGUI(GUIName.GUI_ShopHandler, [new ShopScreen.Data { ShopIndex = tab, OnHome = OnClickCloseShop }]);
    }

    public void OnClickCloseShop()
    {
        AdsManager.Instance.ShowMenuInterstitialIfDue();
        Screens.ShowGUI(GUIName.GUI_ChoseFishHandler, []);
    }

    public void OnSettingClicked()
    {
        AdsManager.Instance.ShowMenuInterstitialIfDue();
        Screens.ShowGUI(GUIName.GUI_SettingsHandler, []);
    }

    public void OnMapOceanClicked() => Screens.ShowGUI(GUIName.GUI_MapOceanHandler, [OceanTutorial.Placement.Home]);

    public void OnEditNameClicked() => YourNameInput.BeginEdit();

    /// <summary>Keeps a new name at once, as the shop keeps a choice, so that no quit or kill undoes it.</summary>
    public void OnNameEditEnded(string typed)
    {
        string name = typed.Trim() is { Length: > 0 } trimmed ? trimmed : DefaultName;
        YourNameInput.Text = name;
        if (Record.PlayerName == name)
            return;

        Record.PlayerName = name;
        UserDataService.Instance.Save(force: true);
    }

    public void OpenCheckUnlockPopup()
    {
        RefreshFishRender(resetRotation: false);
        PopupUnlock.SetActive(true);
    }

    public void CloseUnlockPopup() => PopupUnlock.SetActive(false);

    /// <summary>Only a web build shows this button.</summary>
    public void OnCreateShortcutClicked() =>
        WebCommunication.Instance.CreateShortcut(() => btnCreateShortcut.Object.SetActive(false));

    /// <summary>Only a web build shows this button.</summary>
    public void OnInviteFriendClicked() => WebCommunication.Instance.InviteFriend(completion: null);

    // The fast-unlock cell tells what can be unlocked, so these three have nothing to do.
    public void HideCanUnlock() { }

    public void ShowFishCanUnlock(string id) { }

    public void ShowBladeCanUnlock(string id) { }
}
