/*
 * Draws one shop row and carries out what the player does with it. Init stores the row, and
 * ReloadObject redraws the cell from the row and the save record. Select and OnClickPreview write
 * to the record first and then announce RequestUpdateShopItem, to which each enabled cell listens,
 * so the previously chosen cell loses its mark without the cells knowing each other.
 */
namespace Whirran.UI;

/// <summary>The cell of one catalogue item, which can be previewed, unlocked by a video, and selected.</summary>
public sealed class GUI_ShopItem : Component
{
    /// <summary>What is shown of an item that is owned or free, behind a video, and behind the ladder.</summary>
    public List<SceneObject> UnlockByTemplates = [];
    public Image ImgUnlocked = null!;
    public Image ImgLocked = null!;
    public Image ImgOutlinePreview = null!;
    public Label NameText = null!;
    public Label LevelUnlockText = null!;
    public SceneObject SelectedGO = null!;
    public SceneObject UnSelectGO = null!;
    public SceneObject? specialEffectGo;
    public bool IsAlwayShowSpeicalEffect;

    private Action? OnSelect;

    /// <summary>
    /// The values are positions in UnlockByTemplates, so their order must match that list: owned or
    /// free, then video, then ladder.
    /// </summary>
    private enum Marker
    {
        Selectable,
        Video,
        Fragments,
    }

    public string Id => mShopData?.ID ?? "";

    public ShopData? mShopData { get; private set; }

    private static UserDataService Saves => UserDataService.Instance;

    /// <summary>
    /// Types not listed here, such as hats, give nulls, so their cells are never shown as selected
    /// or outlined.
    /// </summary>
    private (string? Selected, string? Previewed) ChosenIds => mShopData?.Type switch
    {
        ShopItemType.Character => (Saves.UserData.CharacterIdSelected, Saves.UserData.CharacterIdPreview),
        ShopItemType.Weapon => (Saves.UserData.WeaponIdSelected, Saves.UserData.WeaponIdPreview),
        ShopItemType.Skin => (Saves.UserData.SkinIdSelected, Saves.UserData.SkinIdPreview),
        _ => (null, null),
    };

    public void Init(ShopData row, Action? onSelect)
    {
        (mShopData, OnSelect) = (row, onSelect);
        ReloadObject();
    }

    /// <summary>
    /// The optional message lets the same method serve as bus handler and as a direct call from
    /// Init.
    /// </summary>
    public void ReloadObject(Message message = default)
    {
        if (mShopData == null)
            return;

        ImgUnlocked.Sprite = ImgLocked.Sprite = mShopData.ImgInShop;
        NameText.Text = mShopData.DisplayNameInShop;
        CheckUnlockStatus();
        CheckPreviewStatus();
    }

    public void CheckUnlockStatus()
    {
        if (mShopData is not { } row)
            return;

        // The order of the tests decides the marker. An owned or free item is selectable whatever
        // the ladder says; an item off the ladder, or one the ladder has already passed, asks for
        // a video; the rest wait for fragments. An undefined unlock type is logged and leaves the
        // markers as they were.
        if (!Enum.IsDefined(row.UnlockType))
            Log.Error($"Undefine Type {row.UnlockType}");
        else if (IsOwned(row))
            ShowMarker(Marker.Selectable);
        else if (!row.IsOnLadder || Saves.IsShopDataPassProgression(row.ID, row.Type))
            ShowMarker(Marker.Video);
        else
            ShowMarker(Marker.Fragments);

        if (row.IsOnLadder)
            LevelUnlockText.Text = $"Level {ProgressionMapManager.Instance.GetUnlockLevel(row)}";
        if (IsAlwayShowSpeicalEffect)
        {
            // Runs after ShowMarker and applies to locked items too, though ImgUnlocked itself
            // stays hidden for those.
            specialEffectGo?.SetActive(true);
            ImgUnlocked.Color = Color.White;
        }
    }

    public void CheckPreviewStatus() =>
        ImgOutlinePreview.Color = Color.White.WithAlpha(ChosenIds.Previewed == Id ? 1 : 0);

    public void OnClickSelected()
    {
        if (mShopData != null)
            Select(mShopData);
    }

    public void OnClickPreview()
    {
        if (mShopData is not { } row)
            return;

        // The record must change before the announcement, because the cells read the previewed ID
        // from it when they redraw.
        Saves.UserData.Preview(row.Type, row.ID);
        Saves.Save();
        AnnounceChange();
        // Only previews of items the player does not own yet are logged.
        if (!IsOwned(row))
        {
            AnalyticService.Instance.LogEvent(
                TrackingName.Shop_View_Animal, new() { [TrackingParam.animal_id] = row.ID }, ANALYTIC_MODULE.SERVICE);
        }
    }

    public void OnClickWatchVideo()
    {
        // The reward is for this row, even if the cell has been given another by the time the video ends.
        if (mShopData is not { } row)
            return;

        AdsManager.Instance.ShowRewardVideoAds(OnVideoEnded, TrackingValue.Unlock_Character);

        void OnVideoEnded(bool isRewarded, string reason)
        {
            if (!isRewarded)
                return;

            // The unlock comes first: Select ends in an announcement, and this cell would
            // otherwise redraw as still locked.
            Saves.ShopDataUnlock(row.ID, row.Type);
            Select(row);
        }
    }

    /// <summary>
    /// A disabled cell hears no announcements, so what it shows may be out of date until the next
    /// ReloadObject.
    /// </summary>
    protected override void OnEnable() =>
        MessageBus.Instance.Subscribe(MessageBusType.RequestUpdateShopItem, ReloadObject);

    protected override void OnDisable() =>
        MessageBus.Instance.Unsubscribe(MessageBusType.RequestUpdateShopItem, ReloadObject);

    private static bool IsOwned(ShopData row) =>
        row.UnlockType == UnlockType.Free || Saves.IsShopDataUnlocked(row.ID, row.Type);

    private static void AnnounceChange() => MessageBus.Annouce(new Message(MessageBusType.RequestUpdateShopItem));

    private void Select(ShopData row)
    {
        // What the player chose or has just paid for with a video must not wait for the timer.
        Saves.UserData.Select(row.Type, row.ID);
        Saves.UserData.Preview(row.Type, row.ID);
        Saves.Save(force: true);
        // By now the choice is in the record and saved, so both the owner's callback and the
        // redrawn cells see the new state.
        OnSelect?.Invoke();
        AnnounceChange();
    }

    private void ShowMarker(Marker marker)
    {
        // Shows the one template at the marker's position and hides the others; Video, for
        // example, shows index 1.
        for (int i = 0; i < UnlockByTemplates.Count; i++)
            UnlockByTemplates[i].SetActive(i == (int)marker);

        // A locked item never counts as selected, even if the record names it, and so shows
        // UnSelectGO.
        bool isSelectable = marker == Marker.Selectable, isSelected = isSelectable && ChosenIds.Selected == Id;
        ImgUnlocked.Object.SetActive(isSelectable);
        ImgLocked.Object.SetActive(!isSelectable);
        SelectedGO.SetActive(isSelected);
        UnSelectGO.SetActive(!isSelected);
    }
}
