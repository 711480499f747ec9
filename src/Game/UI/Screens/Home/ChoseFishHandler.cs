namespace Whirran.UI;

/// <summary>Shows and hides the home screen.</summary>
public sealed class ChoseFishHandler : GUIHandlerBase;
