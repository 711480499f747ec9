namespace Whirran.UI;

/// <summary>Shows and hides the <see cref="ShopScreen"/>.</summary>
public sealed class ShopHandler : GUIHandlerBase;
