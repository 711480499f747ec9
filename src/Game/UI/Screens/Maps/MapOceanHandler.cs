namespace Whirran.UI;

/// <summary>Shows and hides the <see cref="MapOcean"/> screen.</summary>
public sealed class MapOceanHandler : GUIHandlerBase;
