namespace Whirran.UI;

/// <summary>Shows and hides <see cref="RevivePopup"/>.</summary>
public sealed class ReviveHandler : GUIHandlerBase;
