namespace Whirran.UI;

/// <summary>Shows and hides the wait for an ad.</summary>
public sealed class LoadingAdsHandler : GUIHandlerBase;
