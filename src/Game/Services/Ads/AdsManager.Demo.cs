namespace Whirran.Services;

// Ways for a developer to answer ad requests by hand.
public sealed partial class AdsManager
{
    private const float DemoVideoSeconds = 1;
    private const float DemoInterstitialSeconds = 2;

    /// <summary>The "Is Show Ads Success" box, with its "Success" and "Cancel" buttons.</summary>
    public SceneObject? TestBox;

    public bool enableGUIEditor
    {
        get;
        set
        {
            field = value;
            TestBox?.SetActive(value);
        }
    }

    public void OnTestBoxSuccess() => AnswerTestBox(true, "");

    public void OnTestBoxCancel() => AnswerTestBox(false, "GUI Cancel");

    /// <summary>The policy holds nothing that needs a reset.</summary>
    public void ResetAds(bool reset) { }

    public void OnHideRewardVideoAds(bool success, string error)
    {
        HideLoading();
        OnFinishVideoReward(success, error);
    }

    public IEnumerator<Wait> DemoVideoAdsEditor()
    {
        ShowLoading();
        yield return Wait.Seconds(DemoVideoSeconds);
        OnHideRewardVideoAds(true, "");
    }

    public IEnumerator<Wait> DemoInterstitalAdsEditor()
    {
        ShowLoading();
        yield return Wait.Seconds(DemoInterstitialSeconds);
        OnIntertitialClosed();
        OnFinishIntertitialAds(true, "");
    }

    private void AnswerTestBox(bool success, string error)
    {
        enableGUIEditor = false;
        OnFinishVideoReward(success, error);
    }
}
