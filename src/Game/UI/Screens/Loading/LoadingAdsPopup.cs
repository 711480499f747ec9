namespace Whirran.UI;

/// <summary>Covers the short wait while an ad, or the next guided match, is prepared.</summary>
public sealed class LoadingAdsPopup : GUIBase
{
    public sealed class Data;
}
