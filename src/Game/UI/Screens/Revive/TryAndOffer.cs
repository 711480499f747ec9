namespace Whirran.UI;

/// <summary>An empty popup that keeps its place in the screen table; nothing opens it.</summary>
public sealed class TryAndOffer : GUIBase;
