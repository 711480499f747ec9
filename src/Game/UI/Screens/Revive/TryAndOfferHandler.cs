namespace Whirran.UI;

/// <summary>Shows and hides <see cref="TryAndOffer"/>.</summary>
public sealed class TryAndOfferHandler : GUIHandlerBase;
