/*
 * Keeps one palette that Outfits and Snacks import with a static using, so a suit and the pieces
 * it bursts into change together when a value here is edited.
 */
namespace Whirran.Content.Models;

/// <summary>The colours that the costumes share with the snacks that they burst into.</summary>
internal static class FruitColors
{
    public static readonly Color BananaPeel = Color.Hex(0xFFDD33);
    /// <summary>
    /// Also colours the cut face of the apple and the pale layer under the melon's skin.
    /// </summary>
    public static readonly Color Flesh = Color.Hex(0xFFF4C8);
    public static readonly Color ApplePeel = Color.Hex(0xEC2F3B);
    public static readonly Color Rind = Color.Hex(0x1E8A3C);
    public static readonly Color PaleRind = Color.Hex(0x8FDC52);
    public static readonly Color MelonFlesh = Color.Hex(0xFF4F63);
    public static readonly Color CarrotRoot = Color.Hex(0xFF801F);
    public static readonly Color CarrotRidge = Color.Hex(0xCC5F14);
    public static readonly Color PineappleFlesh = Color.Hex(0xFFD93D);
    public static readonly Color PineappleHusk = Color.Hex(0xC9791A);
    public static readonly Color Stalk = Color.Hex(0x6E4223);
    public static readonly Color Pip = Color.Hex(0x38222A);
}
