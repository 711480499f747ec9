namespace Whirran.Engine.UI;

/// <summary>
/// A control that swells under the pointer, squashes when pressed and dims when locked. Only its picture changes,
/// so the effect never fights with whatever animates the transform.
/// </summary>
public abstract class Pressable : Operable
{
    private const float HoverShare = 0.45f;
    private const float SettleRate = 28;

    private static readonly Color LockedTint = new(0.8f, 0.82f, 0.92f);

    private bool isHovered;
    private bool isPressed;
    private float scale = 1;

    /// <summary>The share of its size that a press takes; 0 for a control that should keep still.</summary>
    public float Squash { get; set; } = 0.08f;

    public override void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public override void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public override void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public override void OnPointerUp(PointerEvent pointer) => isPressed = false;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            Click();
    }

    /// <summary>Does what a click does, locked or not.</summary>
    public abstract void Click();

    internal override void Style(ref Painter painter)
    {
        float goal = !isHovered || !Responds ? 1 : isPressed ? 1 - Squash : 1 + Squash * HoverShare;
        scale = float.Lerp(goal, scale, MathF.Exp(-SettleRate * Time.UnscaledDelta));
        painter.View = Matrix4x4.CreateScale(scale, Transform.ToWorld(new Vector3(Rect.Area.Center, 0))) * painter.View;
        if (!Interactable)
            painter.Tint *= LockedTint;
    }

    protected override void OnEnable() => (isHovered, isPressed, scale) = (false, false, 1);
}
