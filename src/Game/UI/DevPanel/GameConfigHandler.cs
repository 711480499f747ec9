namespace Whirran.UI;

/// <summary>Shows and hides the developer panel.</summary>
public sealed class GameConfigHandler : GUIHandlerBase;
