/*
 * Draws the home screen from the saved user record and keeps it current while it is up. Show fills
 * the fields, the preview, the badge and the video offer, then subscribes to the shop message;
 * Hide drops that subscription. Between the two, OnUpdateShopItem redraws the badge and the
 * preview whenever the message comes. OnEndShowing runs after the opening and may put the map
 * screen or the rating popup on top.
 */
namespace Whirran.UI;

/// <summary>The home screen: the chosen fighter, the player's name and rank, and the ways to everything else.</summary>
public sealed partial class ChoseFish : GUIBase
{
    public TextField YourNameInput = null!;
    public Image FishRenderImg = null!;
    public NotificationIcon fishNoti = null!;
    public NotificationIcon bladeNoti = null!;
    public Button btnPlay = null!;
    public UiGroup ChoseFishCanvas = null!;
    public SceneObject PopupUnlock = null!;
    public Label txtRank = null!;
    public GUI_ShopItem shopItemFastUnlock = null!;
    public Button btnCreateShortcut = null!;
    public Button btnInviteFriend = null!;
    public Button MapButton = null!;
    public int countListFishPlayable;
    public int countListBladePlayable;

    private static GUIManagerBase Screens => GUIManagerBase.instance;

    private static UserData Record => UserDataService.Instance.UserData;

    public override bool Show(params object[] parameter)
    {
        AnalyticService.Instance.LogEventAction("HomeScreen");
        // OceanTutorial copies this button for its first step and gives up when the button is not
        // active in the scene, so the guide depends on this line.
        MapButton.Object.SetActive(Record.IsActiveMapOcean);
        YourNameInput.Text = Record.PlayerName;
        RefreshFishRender(resetRotation: true);
        AudioController.Instance.PlayBgMusic(SoundName.bgMenuLoop);
        btnCreateShortcut.Object.SetActive(false);
        btnInviteFriend.Object.SetActive(false);
        // The stored index counts from zero: index 0 is shown as rank 1.
        txtRank.Text = $"{Record.CurrentDefaultProgressUserInfo.CurrentIndexProgression + 1}";
        RefreshListNotifyUnlocked();
        RefreshShopItem();

        // A show that cuts a hide short has had no Hide before it.
        MessageBus.Instance.Unsubscribe(MessageBusType.RequestUpdateShopItem, OnUpdateShopItem);
        MessageBus.Instance.Subscribe(MessageBusType.RequestUpdateShopItem, OnUpdateShopItem);
        return base.Show(parameter);
    }

    protected override void OnWake() => YourNameInput.EditEnded += OnNameEditEnded;

    public override void OnEndShowing()
    {
        // The order matters, because IsShowRate uses up a rating step when it returns true. It is
        // asked last, after the map guide and the remote switch, so no step is spent on a popup
        // that would not open.
        if (Record.IsActiveMapOcean && !MapOcean.IsFinishTutorial)
            OnMapOceanClicked();
        else if (GameService.Instance.RemoteConfig.EnableRating && Rating.IsShowRate())
            Screens.ShowGUI(GUIName.GUI_RatingHandler, []);

        AdsManager.Instance.ShowBannerAds();
        AdsManager.Instance.StartCount = true;
    }

    public override void Hide(params object[] parameter)
    {
        MessageBus.Instance.Unsubscribe(MessageBusType.RequestUpdateShopItem, OnUpdateShopItem);
        base.Hide(parameter);
    }

    /// <summary>
    /// Leaves the rotation alone, so the fighter does not swing back while the player is looking at
    /// it.
    /// </summary>
    public void OnUpdateShopItem(Message message)
    {
        RefreshListNotifyUnlocked();
        RefreshFishRender(resetRotation: false);
    }

    public void RefreshFishRender(bool resetRotation)
    {
        var (preview, record) = (FishRenderTexture.Instance, Record);
        if (resetRotation)
            preview.ResetRotation();

        // Must come before the three ids are read below, since Init is to get the selection as it
        // stands after the reset.
        record.ResetPreview();
        preview.ToggleHide(true);
        preview.Init(record.CharacterIdSelected, record.WeaponIdSelected, record.SkinIdSelected);
    }

    public void RefreshListNotifyUnlocked()
    {
        countListBladePlayable = 0;
        fishNoti.Init(countListFishPlayable);
    }

    /// <summary>Offers one of the items that a video would unlock now, if there are any.</summary>
    public void RefreshShopItem()
    {
        var catalogue = GameConfigManager.Instance.DataConfig;
        // The spread builds a new list, so RemoveAll below leaves the catalogue's own lists
        // untouched.
        List<ShopData> offers =
            [.. catalogue.CharacterShopDatas, .. catalogue.WeaponShopDatas, .. catalogue.SkinShopDatas];
        offers.RemoveAll(row => !CanUnlock(row));
        shopItemFastUnlock.Object.SetActive(offers.Count > 0);
        if (offers.Count > 0)
            shopItemFastUnlock.Init(Rng.Play.Pick(offers), null);
    }

    /// <summary>
    /// A row qualifies by its unlock type or by a ladder step already passed, and in both cases
    /// only while the player does not own it. A ladder row that is passed and already unlocked is
    /// therefore left out.
    /// </summary>
    private static bool CanUnlock(ShopData row)
    {
        var saves = UserDataService.Instance;
        bool isOnOffer = row.UnlockType == UnlockType.VideoReward
            || (row.IsOnLadder && saves.IsShopDataPassProgression(row.ID, row.Type));
        return isOnOffer && !saves.IsShopDataUnlocked(row.ID, row.Type);
    }
}
