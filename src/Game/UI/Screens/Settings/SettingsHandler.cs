namespace Whirran.UI;

/// <summary>Shows and hides the settings popup.</summary>
public sealed class SettingsHandler : GUIHandlerBase;
