namespace Whirran.Engine.UI;

/// <summary>
/// An editable line with the keys of a desktop's fields. A click starts the edit; Enter, Tab or a press elsewhere
/// ends it and keeps what was typed, Escape ends it and gives back the text from before.
/// </summary>
public sealed partial class TextField : Operable
{
    private const char PasswordMask = '•';
    private const float BlinkPeriod = 1;

    private int caret;

    // The end of the selection that stays put while Shift moves the caret; the caret's own place when none.
    private int anchor;
    private float caretMovedAt;
    private string beforeEdit = "";

    public event Action<string>? EditEnded;

    /// <summary>Typing or a paste has filled the field up to its limit, or was cut there.</summary>
    public event Action? LimitReached;

    /// <summary>Shows the text, aligned to the left or centred.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    public Image Caret { get; set; } = null!;

    /// <summary>A sibling drawn before the label, stretched over the selected text.</summary>
    public Image? Selection { get; set; }

    /// <summary>Shown while there is no text and no edit.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Shows, while an edit lasts, how much of the limit the text takes.</summary>
    public Label? Count { get; set; }

    /// <summary>How much the player can type; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsPassword { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == (value ??= ""))
                return;

            field = value;
            (caret, anchor) = (Math.Min(caret, value.Length), Math.Min(anchor, value.Length));
            ShowCount();
        }
    } = "";

    /// <summary>The selected part of the text; empty when only the caret stands in it.</summary>
    public string SelectedText => Text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(anchor, caret);

    private int SelectionEnd => Math.Max(anchor, caret);

    private bool HasSelection => anchor != caret;

    public override void OnPointerClick(PointerEvent pointer) => BeginEdit();

    public void BeginEdit()
    {
        if (IsEditing || !Responds)
            return;

        beforeEdit = Text;
        MoveCaret(Text.Length, extends: false);
        IsEditing = Devices.IsTyping = true;
        Devices.Typed += Insert;
        Devices.KeyPressed += OnKey;
        Devices.Pointer += OnAnyPointer;
        ShowCount();
    }

    internal override void Style(ref Painter painter)
    {
        if (!IsPassword || Label.Text.Length != Text.Length)
            Label.Text = IsPassword ? new string(PasswordMask, Text.Length) : Text;
        Placeholder?.Enabled = Text.Length == 0 && !IsEditing;
        Selection?.Enabled = IsEditing && HasSelection;
        Caret.Enabled = IsEditing && (Time.Real - caretMovedAt) % BlinkPeriod < BlinkPeriod / 2;
        if (Caret.Enabled)
            Caret.Rect.AnchoredPosition = new Vector2(OffsetOf(caret), 0);
        if (Selection is { Enabled: true })
            Cover(Selection, OffsetOf(SelectionStart), OffsetOf(SelectionEnd));
    }

    protected override void OnDisable() => EndEdit();

    /// <summary>From the label's left edge to a place in the text, in the label's units.</summary>
    private float OffsetOf(int index)
    {
        float size = Label.FittedSize;
        float left = (Label.Rect.Size.X - TextBlock.WidthOf(Label.Text) * size) * Label.Align.X;
        return left + TextBlock.WidthOf(Label.Text.AsSpan(0, index)) * size;
    }

    private void ShowCount()
    {
        if (Count == null)
            return;

        bool isShown = IsEditing && CharacterLimit > 0;
        if (Count.Object.IsActive != isShown)
            Count.Object.SetActive(isShown);
        if (isShown)
            Count.Text = $"{Text.Length}/{CharacterLimit}";
    }

    private void Cover(Image band, float from, float until)
    {
        var area = Label.Rect.Area;
        var middle = new Vector3(area.Min.X + (from + until) / 2, area.Center.Y, 0);
        band.Transform.LocalPosition = Label.Transform.LocalPosition + middle;
        band.Rect.Size = new Vector2(until - from, Caret.Rect.Size.Y);
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;

        IsEditing = Devices.IsTyping = false;
        anchor = caret;
        Devices.Typed -= Insert;
        Devices.KeyPressed -= OnKey;
        Devices.Pointer -= OnAnyPointer;
        ShowCount();
        EditEnded?.Invoke(Text);
    }
}
