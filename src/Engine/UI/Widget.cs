namespace Whirran.Engine.UI;

/// <summary>A component of the UI. Its object gets a rectangle if it has none.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Object.UiRect;

    internal override void OnAdded() => _ = Rect;

    /// <summary>Changes how the object and its children are drawn.</summary>
    internal virtual void Style(ref Painter painter) { }

    internal virtual void Draw(in Painter painter) { }
}
