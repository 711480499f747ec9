using System.Globalization;
using System.Text;

namespace Whirran.Engine.UI;

/// <summary>
/// An editable line with the keys of a desktop's fields. A click starts the edit; Enter, Escape, Tab or a press
/// elsewhere ends it, all in the same way.
/// </summary>
public sealed class TextField : Operable
{
    private const char PasswordMask = '•';
    private const float BlinkPeriod = 1;

    private int caret;

    // The end of the selection that stays put while Shift moves the caret; the caret's own place when none.
    private int anchor;
    private float caretMovedAt;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text, aligned to the left or centred.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    public Image Caret { get; set; } = null!;

    /// <summary>A sibling drawn before the label, stretched over the selected text.</summary>
    public Image? Selection { get; set; }

    /// <summary>Shown while there is no text and no edit.</summary>
    public Graphic? Placeholder { get; set; }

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

        MoveCaret(Text.Length, extends: false);
        IsEditing = Devices.IsTyping = true;
        Devices.Typed += Insert;
        Devices.KeyPressed += OnKey;
        Devices.Pointer += OnAnyPointer;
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

    private void Cover(Image band, float from, float until)
    {
        var area = Label.Rect.Area;
        var middle = new Vector3(area.Min.X + (from + until) / 2, area.Center.Y, 0);
        band.Transform.LocalPosition = Label.Transform.LocalPosition + middle;
        band.Rect.Size = new Vector2(until - from, Caret.Rect.Size.Y);
    }

    private void Insert(string typed)
    {
        int room = CharacterLimit == 0 ? int.MaxValue : CharacterLimit - Text.Length + SelectionEnd - SelectionStart;
        var kept = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (rune.Utf16SequenceLength <= room - kept.Length)
                kept.Append(rune.ToString());
        }

        if (kept.Length > 0)
            Replace(SelectionStart, SelectionEnd, kept.ToString());
    }

    private void OnKey(Key key)
    {
        bool extends = Devices.IsHeld(Key.Shift), byWord = Devices.IsHeld(Key.Control);
        bool collapses = HasSelection && !extends && !byWord;
        switch (key)
        {
            case Key.A when byWord: MoveCaret(0, extends: false); MoveCaret(Text.Length, extends: true); break;
            case Key.Backspace:
                Erase(byWord ? TextStops.WordBefore(Text, caret) : TextStops.Before(Text, caret));
                break;
            case Key.Delete: Erase(TextStops.After(Text, caret)); break;
            case Key.Left when collapses: MoveCaret(SelectionStart, extends); break;
            case Key.Right when collapses: MoveCaret(SelectionEnd, extends); break;
            case Key.Left:
                MoveCaret(byWord ? TextStops.WordBefore(Text, caret) : TextStops.Before(Text, caret), extends);
                break;
            case Key.Right:
                MoveCaret(byWord ? TextStops.WordAfter(Text, caret) : TextStops.After(Text, caret), extends);
                break;
            case Key.Home: MoveCaret(0, extends); break;
            case Key.End: MoveCaret(Text.Length, extends); break;
            case Key.Enter or Key.Escape or Key.Tab: EndEdit(); break;
        }
    }

    private void OnAnyPointer(PointerChange change)
    {
        if (change.Phase == PointerPhase.Down && HitTest.TargetAt(change.Position) != Object)
            EndEdit();
    }

    /// <summary>Takes out the selection or, without one, what lies between the caret and the other place.</summary>
    private void Erase(int otherEnd)
    {
        if (HasSelection)
            Replace(SelectionStart, SelectionEnd, "");
        else
            Replace(Math.Min(caret, otherEnd), Math.Max(caret, otherEnd), "");
    }

    private void Replace(int from, int until, string with)
    {
        Text = Text[..from] + with + Text[until..];
        MoveCaret(from + with.Length, extends: false);
    }

    private void MoveCaret(int to, bool extends)
    {
        (caret, caretMovedAt) = (to, Time.Real);
        if (!extends)
            anchor = to;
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
        EditEnded?.Invoke(Text);
    }
}
