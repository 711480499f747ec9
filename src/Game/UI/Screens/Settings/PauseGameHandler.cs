namespace Whirran.UI;

/// <summary>Shows and hides the pause popup.</summary>
public sealed class PauseGameHandler : GUIHandlerBase;
