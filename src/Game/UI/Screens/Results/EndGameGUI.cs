namespace Whirran.UI;

/// <summary>The older end screen, which keeps its place in the screen table; nothing opens it.</summary>
public sealed class EndGameGUI : GUIBase;
