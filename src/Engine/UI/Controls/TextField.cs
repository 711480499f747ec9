using System.Globalization;

namespace Whirran.Engine.UI;

/// <summary>An editable line. A click starts the edit; Enter, Escape, Tab or a press elsewhere ends it.</summary>
public sealed class TextField : Operable
{
    private const char PasswordMask = '•';
    private const float BlinkPeriod = 1;

    private int caret;
    private float caretMovedAt;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text, aligned to the left or centred.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    public Image Caret { get; set; } = null!;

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
            caret = Math.Min(caret, value.Length);
        }
    } = "";

    private int AfterCaret => caret + StringInfo.GetNextTextElementLength(Text, caret);

    private int BeforeCaret => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    public override void OnPointerClick(PointerEvent pointer) => BeginEdit();

    public void BeginEdit()
    {
        if (IsEditing || !Responds)
            return;

        MoveCaret(Text.Length);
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
        Caret.Enabled = IsEditing && (Time.Real - caretMovedAt) % BlinkPeriod < BlinkPeriod / 2;
        if (!Caret.Enabled)
            return;

        float size = Label.FittedSize;
        float left = (Label.Rect.Size.X - TextBlock.WidthOf(Label.Text) * size) * Label.Align.X;
        Caret.Rect.AnchoredPosition = new Vector2(left + TextBlock.WidthOf(Label.Text.AsSpan(0, caret)) * size, 0);
    }

    protected override void OnDisable() => EndEdit();

    private void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (CharacterLimit == 0 || Text.Length + rune.Utf16SequenceLength <= CharacterLimit)
                Replace(caret, caret, rune.ToString());
        }
    }

    private void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(BeforeCaret, caret, ""); break;
            case Key.Delete: Replace(caret, AfterCaret, ""); break;
            case Key.Left: MoveCaret(BeforeCaret); break;
            case Key.Right: MoveCaret(AfterCaret); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Enter or Key.Escape or Key.Tab: EndEdit(); break;
        }
    }

    private void OnAnyPointer(PointerChange change)
    {
        if (change.Phase == PointerPhase.Down && HitTest.TargetAt(change.Position) != Object)
            EndEdit();
    }

    private void Replace(int from, int until, string with)
    {
        MoveCaret(from + with.Length);
        Text = Text[..from] + with + Text[until..];
    }

    private void MoveCaret(int to) => (caret, caretMovedAt) = (to, Time.Real);

    private void EndEdit()
    {
        if (!IsEditing)
            return;

        IsEditing = Devices.IsTyping = false;
        Devices.Typed -= Insert;
        Devices.KeyPressed -= OnKey;
        Devices.Pointer -= OnAnyPointer;
        EditEnded?.Invoke(Text);
    }
}
