namespace Whirran.Engine.UI;

/// <summary>A window onto taller content, scrolled by the wheel or by a drag that coasts on.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 140;
    private const float Friction = 8;
    private const float SlowestSpeed = 5;
    private const float SpeedSmoothing = 0.5f;
    private const float ThumbWidth = 8;

    private float? grabbedAt;
    private float lastOffset;
    private float speed;

    /// <summary>A child anchored and pivoted at its top edge.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>The colour of the mark along the right edge that shows the position.</summary>
    public Color Thumb { get; set; } = Color.White.WithAlpha(0.4f);

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Rect.Size.Y);

    protected internal override bool KeepsDrags => true;

    public override void OnPointerDown(PointerEvent pointer) =>
        (grabbedAt, speed) = (Rect.ScreenToLocal(pointer.PressPosition).Y - Offset, 0);

    public override void OnDrag(PointerEvent pointer) =>
        Offset = Rect.ScreenToLocal(pointer.Position).Y - grabbedAt ?? Offset;

    public override void OnPointerUp(PointerEvent pointer) => grabbedAt = null;

    /// <summary>Gives the push that coasts to a stop that many notches further up.</summary>
    internal void TurnWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    internal override void OnAdded() => Rect.Clips = true;

    internal override void Draw(in Painter painter)
    {
        if (MaxOffset <= 0)
            return;

        var area = Rect.Area;
        float shrink = area.Height / Content.Size.Y;
        var top = area.Max - new Vector2(0, Offset * shrink);
        painter.Quad(null, new Rect(top - new Vector2(ThumbWidth, area.Height * shrink), top), default, Thumb);
    }

    protected override void OnUpdate()
    {
        float delta = Time.UnscaledDelta;
        if (grabbedAt == null)
        {
            float decay = MathF.Exp(-Friction * delta);
            Offset += speed * (1 - decay) / Friction;
            speed = Math.Abs(speed) < SlowestSpeed || Offset == lastOffset ? 0 : speed * decay;
        }
        else if (delta > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / delta, SpeedSmoothing);
        }

        lastOffset = Offset;
    }
}
