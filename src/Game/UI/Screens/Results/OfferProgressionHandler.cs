namespace Whirran.UI;

/// <summary>Shows and hides <see cref="OfferProgressionPopup"/>.</summary>
public sealed class OfferProgressionHandler : GUIHandlerBase;
