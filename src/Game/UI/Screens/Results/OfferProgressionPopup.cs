/*
 * Presents the ladder step handed to Show and gives its item out for a watched video. RefreshData
 * looks up the shop row by the step's type and ID and keeps it in getShopItem; while that is null,
 * nothing can be claimed. OnClickAdsReward starts the video and OnVideoFinished unlocks and
 * selects the item, hides the popup and calls ActionFinishWatchVideo. A refusal goes through
 * OnClickClose and calls ActionClose instead.
 */
using System.Globalization;

namespace Whirran.UI;

/// <summary>Shows the item of a full ladder step, which the player can claim by watching a video.</summary>
public sealed class OfferProgressionPopup : GUIBase
{
    public Label txtUnlocked = null!;
    public Image imgHeroProgress = null!;
    public Image imgGloveProgress = null!;
    public Image imgHatProgress = null!;
    public Label txtDescription = null!;
    public Button btnClaim = null!;
    public ParticleEmitter? particleEffect;
    public float TimeIntervalEffect = 1;

    private Data? data;
    private ShopData? getShopItem;
    private float cooldownEffect;

    public override bool Show(params object[] parameter)
    {
        // With no parameter, or one of another type, this becomes null, so the step of an earlier
        // showing is not kept.
        data = parameter.FirstOrDefault() as Data;
        RefreshData();
        return base.Show(parameter);
    }

    public void RefreshData()
    {
        // Emptied before the lookup, so that a missing step or unknown type leaves the claim
        // button off instead of offering the previous item.
        getShopItem = null;
        cooldownEffect = 0;
        if (data == null)
            Log.Error("data is null");
        else
            Present(data.ProgressionInfo.CurrentTypeProgression, data.ProgressionInfo.CurrentIDProgression);
        btnClaim.Interactable = getShopItem != null;
    }

    public void ResetParticleEffect() => particleEffect?.Restart();

    public void OnClickAdsReward()
    {
        if (getShopItem == null)
            return;

        // The tracking value depends only on the row's type; the reward itself is settled in
        // OnVideoFinished.
        AdsManager.Instance.ShowRewardVideoAds(OnVideoFinished, getShopItem.Type switch
        {
            ShopItemType.Character => TrackingValue.Unlock_Character,
            ShopItemType.Weapon => TrackingValue.Unlock_Weapon,
            ShopItemType.Hat => TrackingValue.Unlock_Hat,
            ShopItemType.Map => "Unknow",
            _ => "",
        });
    }

    public void OnClickClose()
    {
        data?.ActionClose?.Invoke();
        Hide();
    }

    public void OnClickVideoAdsEvent()
    {
        // Nothing is logged without a step, or for a step type that ItemTypeOf maps to no item.
        if (data?.ProgressionInfo is not { } step
            || ProgressionMapManager.ItemTypeOf(step.CurrentTypeProgression) is not { } type)
        {
            return;
        }

        // The index counts from zero and the logged level from one, so index 0 is sent as "1". The
        // invariant culture keeps the text the same on every device.
        AnalyticService.Instance.LogEvent(TrackingName.progress_videoads_click, new()
        {
            [TrackingParam.level_id] = (step.CurrentIndexProgression + 1).ToString(CultureInfo.InvariantCulture),
            [TrackingParam.reward_source] = ProgressionMapManager.RewardSourceOf(type),
        });
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the effect repeating at its own pace when the game's time is slowed
        // or stopped.
        cooldownEffect += Time.UnscaledDelta;
        if (cooldownEffect < TimeIntervalEffect)
            return;

        // Subtracting keeps the overshoot: with an interval of 1, a frame that reaches 1.02 leaves
        // 0.02 for the next round, so the rhythm does not drift.
        cooldownEffect -= TimeIntervalEffect;
        ResetParticleEffect();
    }

    private void Present(string type, string id)
    {
        var (catalogue, maps) = (GameConfigManager.Instance.DataConfig, GameConfigManager.Instance.MapConfig);
        switch (type)
        {
            case ProgressionMapManager.characterType:
                PresentItem(catalogue.GetCharacterShopByID(id), imgHeroProgress, "New character Unlocked!");
                break;
            case ProgressionMapManager.weaponType:
                PresentItem(catalogue.GetWeaponShopByID(id), imgGloveProgress, "New weapon Unlocked!");
                break;
            case ProgressionMapManager.hatType:
                PresentItem(catalogue.GetHatShopByID(id), imgHatProgress, "New hat Unlocked!");
                break;
            // Skins share the hat's picture, as maps share the glove's, so a change to either
            // image affects two kinds of step.
            case ProgressionMapManager.skinType:
                PresentItem(catalogue.GetSkinShopByID(id), imgHatProgress, "New skin Unlocked!");
                break;
            case ProgressionMapManager.mapType:
                // PresentItem fills in the shop picture and description first; the two lines after
                // it replace them for a map and so must stay below it.
                PresentItem(maps.GetMapById(id).ShopData, imgGloveProgress, "Unlock new map");
                imgGloveProgress.Sprite = maps.FindMapAssetById(id)?.Img;
                txtDescription.Text = "";
                break;
            default:
                Log.Error("Undefine type:" + type);
                break;
        }
    }

    /// <summary>
    /// A null row still shows the title, but with no picture or description, and leaves getShopItem
    /// null, which turns the claim button off.
    /// </summary>
    private void PresentItem(ShopData? row, Image picture, string title)
    {
        foreach (var image in (Image[])[imgHeroProgress, imgGloveProgress, imgHatProgress])
            image.Object.SetActive(image == picture);
        getShopItem = row;
        picture.Sprite = row?.ImgInShop;
        txtUnlocked.Text = title;
        txtDescription.Text = row?.Description ?? "";
    }

    private void OnVideoFinished(bool isRewarded, string error)
    {
        // The video may end after the popup has begun to leave or has lost its item; then nothing
        // is unlocked and no action is called.
        if (!isRewarded || IsLeaving || data == null || getShopItem == null)
            return;

        // The ladder has handed a map over already.
        bool isItem = getShopItem.Type != ShopItemType.Map;
        if (isItem)
            UnlockAndSelect(data.ProgressionInfo.CurrentIDProgression, getShopItem.Type);
        Hide();
        if (isItem)
            OnClickVideoAdsEvent();
        data.ActionFinishWatchVideo?.Invoke();
    }

    private static void UnlockAndSelect(string id, ShopItemType type)
    {
        // Unlocked, then selected, then saved by force, so that one save holds both changes.
        var saves = UserDataService.Instance;
        saves.ShopDataUnlock(id, type);
        saves.UserData.Select(type, id);
        saves.Save(force: true);
    }

    /// <summary>The full step, and what follows a refusal or a watched video.</summary>
    public sealed class Data
    {
        public ProgressionUserInfo ProgressionInfo = new();
        public Action? ActionClose;
        public Action? ActionFinishWatchVideo;
    }
}
