namespace Whirran.UI;

/// <summary>Tells of one map and its boss, and offers to play there.</summary>
public sealed class ChoseOceanPopup : Component
{
    public Action<string>? OnChoseOceanCallback;
    public Label titleText = null!;
    public Label messageText = null!;
    public Label BossNameText = null!;
    public Image CoverImg = null!;
    public Image BossImg = null!;
    public Button playButton = null!;

    /// <summary>A figure of one boss, named after its id; it goes when a map of another boss is shown.</summary>
    public SceneObject? bossGo;

    private string mapId = "";

    public void Show(string mapId)
    {
        this.mapId = mapId;
        var maps = GameConfigManager.Instance.MapConfig;
        var (map, pictures) = (maps.GetMapById(mapId), maps.FindMapAssetById(mapId));
        titleText.Text = map.Title;
        messageText.Text = map.Message.Replace(@"\n", "\n");
        BossNameText.Text = map.BossInfo.BossName;
        (CoverImg.Sprite, BossImg.Sprite) = (pictures?.Img, pictures?.BossIcon);
        if (bossGo.Exists() && bossGo.Name != map.BossInfo.BossID)
            bossGo.Destroy();
        Object.SetActive(true);
    }

    public void Hide()
    {
        OnChoseOceanCallback = null;
        Object.SetActive(false);
    }

    public void OnPlayClicked() => OnChoseOceanCallback?.Invoke(mapId);

    public void OnCloseClicked() => Hide();
}
