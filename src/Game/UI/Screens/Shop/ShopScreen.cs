/*
 * Runs the shop from showing to hiding. Show stores the request, resets the preview and calls
 * Init, which builds the grids once and only refreshes them later. OnEndShowing then opens the
 * requested tab again and subscribes to item messages, and hiding or destruction ends that
 * subscription. Tab changes go through SwitchTo, which records the index, and OpenShop, which
 * updates the widgets.
 */
namespace Whirran.UI;

/// <summary>The catalogue in three tabs (characters, whirrans, skins), beside the fighter that tries them on.</summary>
public sealed partial class ShopScreen : GUIBase
{
    public const int CharacterTab = 0, WeaponTab = 1, SkinTab = 2;

    /// <summary>
    /// This list, the three below, listTooltip and OpenEvents are parallel: the tab constants index
    /// them, so their orders must agree.
    /// </summary>
    public List<Toggle> listToggle = [];
    public List<RecycledGrid> listListView = [];
    public List<VisualStates> listTabState = [];
    public List<UiGroup> listShop = [];

    // Dashboards know the skin tab by the hats that it once held.
    private static readonly string[] OpenEvents =
        [TrackingName.Shop_Open_Animal, TrackingName.Shop_Open_Weapon, TrackingName.Shop_Open_Hat];

    private Data? data;
    private bool isInit;

    public int CurrentShopIndex { get; private set; }

    private static UserData Record => UserDataService.Instance.UserData;

    private static DataConfig Catalogue => GameConfigManager.Instance.DataConfig;

    /// <summary>Without parameters the shop keeps the data that it was last shown with.</summary>
    public override bool Show(params object[] parameter)
    {
        // A first argument of another type clears the data, whereas an empty argument list keeps
        // it. With null data no tab is requested, and the one that was open stays.
        if (parameter.Length > 0)
            data = parameter[0] as Data;
        AnalyticService.Instance.LogEventAction("ShopScreen");
        Record.ResetPreview();
        Init();
        return base.Show(parameter);
    }

    public void Init()
    {
        if (isInit)
        {
            listListView.ForEach(grid => grid.Refresh());
        }
        else
        {
            // Icons are indexed by skill before the refresh below, because ShowSkills skips any
            // skill that is missing from the dictionary. A repeated ID keeps the last icon.
            listShopIconSkills.ForEach(icon => dictIconsSkill[icon.ID] = icon);
            Fill(listListView[CharacterTab], Catalogue.CharacterShopDatas);
            Fill(listListView[WeaponTab], Catalogue.WeaponShopDatas);
            Fill(listListView[SkinTab], Catalogue.SkinShopDatas);
        }

        OpenRequestedTab();
        isInit = true;
        OnRefreshShopItem();
        FishRenderTexture.Instance.ToggleHide(true);
        FishRenderTexture.Instance.ResetRotation();
    }

    public void OpenShop(int tab)
    {
        AdsManager.Instance.ShowMenuInterstitialIfDue();
        // The toggle count bounds the loop, so the other lists must be at least as long.
        for (int i = 0; i < listToggle.Count; i++)
        {
            bool isOpen = i == tab;
            listShop[i].Alpha = isOpen ? 1 : 0;
            listShop[i].Interactable = listShop[i].CatchesPointer = isOpen;
            listTooltip[i].Object.SetActive(isOpen);
            listTabState[i].SetState(isOpen ? 0 : 1);
        }

        // Only a tab whose toggle is on is logged, which is why OpenRequestedTab sets the toggle
        // before it switches.
        if (listToggle[tab].IsOn)
            AnalyticService.Instance.LogEvent(OpenEvents[tab], null, ANALYTIC_MODULE.SERVICE);
    }

    public override void OnEndShowing()
    {
        OpenRequestedTab();
        // Dropping the handler first keeps it from being subscribed twice if showing ends again
        // without a hide between. Each use of the method group makes an equal delegate, so the
        // removal can match the earlier one.
        StopListening();
        MessageBus.Instance.Subscribe(MessageBusType.RequestUpdateShopItem, OnRefreshShopItem);

        // An item may have been clicked while the screen was coming in.
        OnRefreshShopItem();
        AdsManager.Instance.StartCount = true;
    }

    public override void OnEndHidding() => StopListening();

    public void OnToggleClickCharacterShop() => SwitchTo(CharacterTab);

    public void OnToggleClickWeaponShop() => SwitchTo(WeaponTab);

    public void OnToggleClickHatShop() => SwitchTo(SkinTab);

    public void OnToggleClickSkinShop() => SwitchTo(SkinTab);

    public void OnClickHome()
    {
        // A caller's action replaces the home screen, but this screen hides in either case.
        if (data?.OnHome is { } goHome)
            goHome();
        else
            GUIManagerBase.instance.ShowGUI(GUIName.GUI_ChoseFishHandler, []);
        Hide();
    }

    protected override void OnDestroy() => StopListening();

    private static void Fill(RecycledGrid grid, IReadOnlyList<ShopData> rows) => grid.Init(rows.Count, index =>
    {
        if (index >= rows.Count)
            return null;

        var cell = grid.NewCell().Named(rows[index].ID).Require<GUI_ShopItem>();
        cell.Init(rows[index], null);
        return cell;
    });

    private void OpenRequestedTab()
    {
        if (data == null)
            return;

        listToggle[data.ShopIndex].SetSilently(true);
        SwitchTo(data.ShopIndex);
    }

    /// <summary>
    /// The assignment's value is passed on, so CurrentShopIndex is already new while OpenShop runs;
    /// calling OpenShop directly would leave it stale.
    /// </summary>
    private void SwitchTo(int tab) => OpenShop(CurrentShopIndex = tab);

    private void StopListening() =>
        MessageBus.Instance.Unsubscribe(MessageBusType.RequestUpdateShopItem, OnRefreshShopItem);

    /// <summary>The tab to open, and what the home button does in place of showing the home screen.</summary>
    public sealed class Data
    {
        public int ShopIndex;
        public Action? OnHome;
    }
}
