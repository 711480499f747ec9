namespace Whirran.UI;

/// <summary>A button that holds the match still for a rewarded video.</summary>
public sealed class GUI_InGameSkillUnlockAds : Component
{
    public Image imgSkillIcon = null!;

    public SkillShopData? mSkillShopData { get; private set; }

    public void Init(SkillShopData skillshopdata)
    {
        mSkillShopData = skillshopdata;
        imgSkillIcon.Sprite = skillshopdata.ImgInShop;
    }

    public void OnClickAds()
    {
        // First, because a request that fails is answered before it returns.
        BotManager.Instance.SetAllCharactersToggleReady(false);
        AdsManager.Instance.VideoClosed += FreeFighters;
        AdsManager.Instance.ShowRewardVideoAds(OnFinishAds, "Gameplay");
    }

    public void OnFinishAds(bool isSuccess, string error) => FreeFighters();

    private static void FreeFighters()
    {
        AdsManager.Instance.VideoClosed -= FreeFighters;
        if (BotManager.IsInstanceValid())
            BotManager.Instance.SetAllCharactersToggleReady(true);
    }
}
