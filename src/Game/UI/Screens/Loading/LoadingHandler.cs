namespace Whirran.UI;

/// <summary>Shows and hides the start-up loading screen.</summary>
public sealed class LoadingHandler : GUIHandlerBase;
