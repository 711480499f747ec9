namespace Whirran.UI;

/// <summary>The game's screen manager. Its handlers are listed in the order of <see cref="GUIName"/>.</summary>
public sealed class GUIManager : GUIManagerBase;
