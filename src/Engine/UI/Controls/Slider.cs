namespace Whirran.Engine.UI;

/// <summary>A bar that shows a value from 0 to its maximum. With a handle, the player can drag it too.</summary>
public sealed class Slider : Operable
{
    private float value;

    public event Action<float>? Changed;

    /// <summary>Stretched across its parent as far as the value reaches, so its ends keep their shape.</summary>
    public UiRect? Bar { get; set; }

    /// <summary>In place of a bar: an image that is filled as far as the value reaches, such as a ring.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value's place across its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Max
    {
        get;
        set => (field, Value) = (value, this.value);
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            this.value = float.IsNaN(value) ? 0 : Math.Max(0, Math.Min(value, Max));
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public float Fraction => Maths.InverseLerp(0, Max, value);

    protected internal override bool KeepsDrags => true;

    protected internal override bool CatchesPointer => Handle != null;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        if (!Responds || Handle?.Parent is not { } track)
            return;

        float x = track.ScreenToLocal(pointer.Position).X;
        Value = float.Lerp(0, Max, Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, x));
    }

    // The parts catch up with the value only when they are about to be seen.
    internal override void Style(ref Painter painter)
    {
        Fill?.FillAmount = Fraction;
        Bar?.AnchorMax = Bar.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
