namespace Whirran.UI;

/// <summary>Marks the preview's set-up; it does nothing itself.</summary>
public sealed class FishRenderer : Component;
