namespace Whirran.UI;

/// <summary>Covers the short wait while an ad, or the next guided match, is prepared.</summary>
public sealed class LoadingAdsPopup : GUIBase
{
    /// <summary>Empty, since the spinner needs to be told nothing.</summary>
    public sealed class Data;
}
