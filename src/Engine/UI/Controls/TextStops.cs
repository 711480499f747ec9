using System.Globalization;

namespace Whirran.Engine.UI;

/// <summary>The places in a text where a caret may stand, so that it never splits a letter from its marks.</summary>
internal static class TextStops
{
    public static int After(string text, int at) =>
        at >= text.Length ? text.Length : at + StringInfo.GetNextTextElementLength(text, at);

    public static int Before(string text, int at)
    {
        int stop = 0;
        for (int start = 0; start < at; start += StringInfo.GetNextTextElementLength(text, start))
            stop = start;
        return stop;
    }

    /// <summary>The start of the word before the caret, past any spaces next to it.</summary>
    public static int WordBefore(string text, int at)
    {
        while (at > 0 && char.IsWhiteSpace(text[at - 1]))
            at = Before(text, at);
        bool isWord = at > 0 && IsWordPart(text[at - 1]);
        while (at > 0 && !char.IsWhiteSpace(text[at - 1]) && IsWordPart(text[at - 1]) == isWord)
            at = Before(text, at);
        return at;
    }

    /// <summary>The end of the word after the caret, and of the spaces after it.</summary>
    public static int WordAfter(string text, int at)
    {
        bool isWord = at < text.Length && IsWordPart(text[at]);
        while (at < text.Length && !char.IsWhiteSpace(text[at]) && IsWordPart(text[at]) == isWord)
            at = After(text, at);
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at = After(text, at);
        return at;
    }

    // A run of other signs makes a word of its own, as "-" does in "Zoë-Lynn".
    private static bool IsWordPart(char unit) => char.IsLetterOrDigit(unit) || char.IsSurrogate(unit) || unit == '_'
        || CharUnicodeInfo.GetUnicodeCategory(unit) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark;
}
