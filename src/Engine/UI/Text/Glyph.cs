namespace Whirran.Engine.UI;

/// <summary>One character of the typeface, measured in ems from the pen's place on the baseline.</summary>
internal sealed record Glyph(int CodePoint, ushort Index, float Advance, Rect Ink)
{
    public bool IsBlank => Ink.Width <= 0;
}
