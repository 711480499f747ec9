namespace Whirran.UI;

/// <summary>Shows and hides <see cref="EndGameV2"/>.</summary>
public sealed class EndGameV2Handler : GUIHandlerBase;
