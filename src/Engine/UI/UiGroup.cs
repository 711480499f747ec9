namespace Whirran.Engine.UI;

/// <summary>Fades or locks a whole subtree. Fading alone does not stop it from taking the pointer.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls inside do not respond, though they still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever is behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    internal override void Style(ref Painter painter) => painter.Tint *= Color.White.WithAlpha(Alpha);
}
