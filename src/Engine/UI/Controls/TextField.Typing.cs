using System.Text;
using System.Text.RegularExpressions;

namespace Whirran.Engine.UI;

// What typing, pasting and the keys do to the text while an edit lasts.
public sealed partial class TextField
{
    private void Insert(string typed)
    {
        int room = CharacterLimit == 0 ? int.MaxValue : CharacterLimit - Text.Length + SelectionEnd - SelectionStart;
        var kept = new StringBuilder();
        bool isCut = false;
        foreach (var rune in OnOneLine(typed).EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (rune.Utf16SequenceLength <= room - kept.Length)
                kept.Append(rune.ToString());
            else
                isCut = true;
        }

        if (kept.Length > 0)
            Replace(SelectionStart, SelectionEnd, kept.ToString());
        if (isCut || (CharacterLimit > 0 && Text.Length == CharacterLimit))
            LimitReached?.Invoke();
    }

    /// <summary>
    /// A line break or a tab in a paste parts two words, so it becomes one space with the spaces beside it, instead
    /// of vanishing like the other control characters and gluing the words together.
    /// </summary>
    private static string OnOneLine(string typed) => BreakWithSpaces().Replace(typed, " ");

    [GeneratedRegex(" *[\r\n\t\v\f\u0085\u2028\u2029][ \r\n\t\v\f\u0085\u2028\u2029]*")]
    private static partial Regex BreakWithSpaces();

    private void OnKey(Key key)
    {
        bool extends = Devices.IsHeld(Key.Shift), isCtrlHeld = Devices.IsHeld(Key.Control);
        bool collapses = HasSelection && !extends && !isCtrlHeld;
        switch (key)
        {
            case Key.A when isCtrlHeld: MoveCaret(0, extends: false); MoveCaret(Text.Length, extends: true); break;
            case Key.Backspace:
                Erase(isCtrlHeld ? TextStops.WordBefore(Text, caret) : TextStops.Before(Text, caret));
                break;
            case Key.Delete: Erase(TextStops.After(Text, caret)); break;
            case Key.Left when collapses: MoveCaret(SelectionStart, extends); break;
            case Key.Right when collapses: MoveCaret(SelectionEnd, extends); break;
            case Key.Left:
                MoveCaret(isCtrlHeld ? TextStops.WordBefore(Text, caret) : TextStops.Before(Text, caret), extends);
                break;
            case Key.Right:
                MoveCaret(isCtrlHeld ? TextStops.WordAfter(Text, caret) : TextStops.After(Text, caret), extends);
                break;
            case Key.Home: MoveCaret(0, extends); break;
            case Key.End: MoveCaret(Text.Length, extends); break;
            case Key.Escape: Text = beforeEdit; EndEdit(); break;
            case Key.Enter or Key.Tab: EndEdit(); break;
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
}
