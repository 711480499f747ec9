namespace Whirran.UI;

/// <summary>Shows and hides <see cref="EndGameGUI"/>.</summary>
public sealed class EndGameHandler : GUIHandlerBase;
