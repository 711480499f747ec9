/*
 * Shows one map and works out whether it can be played. SetStatus looks the map up by id and has
 * Init draw it, and Init leaves its verdict in isUnlock, which gates the click here and is also
 * read by OceanTutorial.
 */
namespace Whirran.UI;

/// <summary>The tile of one map, locked or not.</summary>
public sealed class OceanChild : Component
{
    public Action<OceanChild>? OnChildCallback;
    public string mapId = "";
    public SceneObject? selectedGo;
    public Button OceanButton = null!;
    public Button OceanButton2 = null!;
    public Image AvatarImg = null!;
    public Image MapCoverImg = null!;
    public Label mapTitle = null!;
    public Label DescriptionText = null!;
    public Image LockImg = null!;
    public Label LevelUnlockText = null!;
    public Color HiddenColor;

    private MapAsset? myMapAsset;
    private MapData? myMapData;

    public bool isUnlock { get; private set; }

    public void SetStatus(string id, bool isSelected)
    {
        var maps = GameConfigManager.Instance.MapConfig;
        (myMapAsset, myMapData) = (maps.FindMapAssetById(id), maps.GetMapById(id));
        Init();
        selectedGo?.SetActive(isSelected);
    }

    public void Init()
    {
        // With an unknown id the tile keeps its earlier look and its earlier isUnlock.
        if (myMapAsset == null || myMapData == null)
        {
            Log.Error("Error Map ID ");
            return;
        }

        mapTitle.Text = myMapData.Title;
        DescriptionText.Text = myMapData.ShopData.Description;
        AvatarImg.Sprite = myMapAsset.BossIcon;
        MapCoverImg.Sprite = myMapAsset.EvnCover;

        var row = myMapData.ShopData;
        bool isHidden = row.MapEvent == MapEvent.Hidden;
        // A hidden map stays locked whatever the player's progress. Otherwise a map off the ladder
        // is open at once, and one on the ladder opens when its step is passed.
        isUnlock = !isHidden
            && (!row.IsOnLadder || UserDataService.Instance.IsShopDataPassProgression(myMapData.ID, ShopItemType.Map));
        MapCoverImg.Color = isUnlock ? Color.White : HiddenColor;
        // Only this button is disabled on a locked tile, which is why OnChildClicked tests
        // isUnlock itself.
        OceanButton2.Interactable = isUnlock;
        LockImg.Object.SetActive(!isUnlock);
        LevelUnlockText.Object.SetActive(!isUnlock);
        LevelUnlockText.Text = isHidden
            ? "Comming soon"
            : $"Level {ProgressionMapManager.Instance.GetUnlockLevel(myMapData.ID, ProgressionMapManager.mapType)}";
    }

    public void OnChildClicked()
    {
        if (isUnlock)
            OnChildCallback?.Invoke(this);
    }
}
