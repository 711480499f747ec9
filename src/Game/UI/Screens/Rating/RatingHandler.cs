namespace Whirran.UI;

/// <summary>Shows and hides the rate-us popup.</summary>
public sealed class RatingHandler : GUIHandlerBase;
