namespace Whirran.Engine.UI;

/// <summary>Outlined text that shrinks as far as it must to fit its rectangle. It is measured only on demand.</summary>
public sealed class Label : Graphic
{
    public static readonly Color DefaultOutline = Color.Hex(0x141B3C);

    private const float ShrinkStep = 0.94f;
    private const float SmallestWrappedSize = 6;

    private (string Text, float FontSize, bool Wraps, Vector2 Room) fittedFor;
    private (TextBlock Block, float Size) fitted;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value ?? "";
            HugText();
        }
    } = "";

    /// <summary>The height of an em in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary><see cref="Color.Clear"/> for none.</summary>
    public Color Outline { get; set; } = DefaultOutline;

    public bool Wraps { get; set; }

    /// <summary>Keeps the rectangle as wide as the text, so that a row closes up around it.</summary>
    public bool Hugs
    {
        get;
        set
        {
            field = value;
            HugText();
        }
    }

    /// <summary>The width of the longest line at full size.</summary>
    public float PreferredWidth => new TextBlock(Text).Size.X * FontSize;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => Fit().Size;

    internal override void Draw(in Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        var (block, size) = Fit();
        block.Draw(painter, Rect.Area, Align, size, Color, Outline);
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        HugText();
    }

    private void HugText()
    {
        if (Hugs && Object != null)
            Rect.Hug(Rect.SizeDelta with { X = PreferredWidth });
    }

    private (TextBlock Block, float Size) Fit()
    {
        var room = Vector2.Max(Rect.Size, Vector2.Zero);
        if (fittedFor == (Text, FontSize, Wraps, room))
            return fitted;

        float size = FontSize;
        var block = Wraps ? new TextBlock(Text, room.X / size) : new TextBlock(Text);
        while (Wraps && size > SmallestWrappedSize && block.Size.Y * size > room.Y)
        {
            size *= ShrinkStep;
            block = new TextBlock(Text, room.X / size);
        }

        var largest = room / Vector2.Max(block.Size, new Vector2(float.Epsilon));
        fittedFor = (Text, FontSize, Wraps, room);
        return fitted = (block, Math.Min(size, Math.Min(largest.X, largest.Y)));
    }
}
