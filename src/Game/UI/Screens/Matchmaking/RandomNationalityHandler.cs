namespace Whirran.UI;

/// <summary>Shows and hides <see cref="RandomNationality"/>.</summary>
public sealed class RandomNationalityHandler : GUIHandlerBase;
