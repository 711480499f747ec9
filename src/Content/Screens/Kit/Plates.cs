/*
 * Draws the plates that screens are built from onto one shared sheet, through callbacks given to
 * Sheet.Add. Plain plates are single fields, while button, card, pill and ribbon are made once for
 * each listed tone and looked up with Of. The painters work from back to front, usually ink, lip
 * and then face, so each coat leaves a rim of the one beneath.
 */
using SkiaSharp;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens.Kit;

/// <summary>The stretchable pictures behind buttons, panels and bars. White ones are meant to be tinted.</summary>
internal static class Plates
{
    /// <summary>
    /// Has to stay the first static field, since the initialisers below add to it as they run.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(2048, 1072, density: 1.5f);

    public static readonly Sprite Panel = Sheet.Add("Panel", 200, 200, PaintPanel, new Vector4(72, 88, 72, 72));

    /// <summary>A dark hollow in a panel.</summary>
    public static readonly Sprite Well = Sheet.Add("Well", 96, 96, PaintWell, new Vector4(36));

    /// <summary>
    /// The border of 26 takes in the whole corner, whose radius is 24, and leaves 64 - 52 = 12
    /// units in the middle to stretch.
    /// </summary>
    public static readonly Sprite Rounded = Sheet.Add(
        "Rounded", 64, 64, canvas => canvas.Fill(Box(0, 0, 64, 64, 24), Color.White), new Vector4(26));

    /// <summary>The line round a rounded box, to mark what is chosen.</summary>
    public static readonly Sprite Frame = Sheet.Add(
        "Frame", 96, 96, canvas => canvas.Line(Box(5, 5, 91, 91, 30), 9, Color.White), new Vector4(40));

    public static readonly Sprite Disc = Sheet.Add(
        "Disc", 176, 176, canvas => canvas.Fill(Circle(88, 88, 87), Color.White));

    public static readonly Sprite Ring = Sheet.Add(
        "Ring", 176, 176, canvas => canvas.Line(Circle(88, 88, 77), 20, Color.White));

    public static readonly Sprite Glow = Sheet.Add("Glow", 128, 128, canvas => canvas.Glow(
        Circle(64, 64, 64), 64, 64, 64, Color.White, Veil(0.55f), Veil(0.16f), Veil(0)));

    public static readonly Sprite Glint = Sheet.Add("Glint", 64, 64, canvas => canvas.Glow(
        "M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0Z", 32, 32, 32, Color.White, Veil(0.5f)));

    /// <summary>
    /// ToDictionary runs at once, so all six tones take their room on the sheet during
    /// initialisation. The sprites of different tones share names and are told apart only by the
    /// key.
    /// </summary>
    private static readonly Dictionary<Tone, (Sprite, Sprite, Sprite, Sprite)> Toned =
        new[] { Theme.Primary, Theme.Secondary, Theme.Reward, Theme.Danger, Theme.Special, Theme.Muted }.ToDictionary(
            tone => tone,
            tone => (
                Sheet.Add("Button", 120, 120, canvas => PaintButton(canvas, tone), new Vector4(44, 48, 44, 40)),
                Sheet.Add("Card", 160, 160, canvas => PaintCard(canvas, tone), new Vector4(36, 42, 36, 36)),
                Sheet.Add("Pill", 72, 56, canvas => PaintPill(canvas, tone), new Vector4(28, 27, 28, 27)),
                Sheet.Add("Ribbon", 280, 144, canvas => PaintRibbon(canvas, tone), new Vector4(130, 70, 130, 70))));

    /// <summary>
    /// Throws KeyNotFoundException for a tone that is not in the list above, so a new tone has to
    /// be added there first.
    /// </summary>
    internal static (Sprite Button, Sprite Card, Sprite Pill, Sprite Ribbon) Of(Tone tone) => Toned[tone];

    private static Color Veil(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// The lower edges rise coat by coat, 200, 190, 183 and 170, which shows a shadow, an outline
    /// of 7 and a lip of 13 beneath the face.
    /// </summary>
    private static void PaintPanel(SKCanvas canvas)
    {
        canvas.Fill(Box(4, 20, 196, 200, 60), Theme.Ink.WithAlpha(0.35f));
        canvas.Fill(Box(0, 0, 200, 190, 58), Theme.Ink);
        canvas.Fill(Box(7, 7, 193, 183, 51), Color.Hex(0x1C3FB0));
        canvas.Fill(Box(7, 7, 193, 170, 51), Color.Hex(0x8AD2FF), Color.Hex(0x3F86F2));
        canvas.Fill(Box(17, 17, 183, 160, 42), Color.Hex(0x3577EE), Color.Hex(0x2654D2));
    }

    /// <summary>
    /// The pale box ends 4 units lower than the dark one and shows as a lit lower edge. The inner
    /// box starts 8 below the top but ends 2 above the bottom, so the dark rim is thickest above
    /// and the plate looks sunk.
    /// </summary>
    private static void PaintWell(SKCanvas canvas)
    {
        canvas.Fill(Box(0, 4, 96, 96, 30), Veil(0.2f));
        canvas.Fill(Box(0, 0, 96, 92, 30), Color.Hex(0x111C5C));
        canvas.Fill(Box(3, 8, 93, 90, 27), Color.Hex(0x1A2F8C));
    }

    private static void PaintButton(SKCanvas canvas, Tone tone)
    {
        canvas.Fill(Box(2, 16, 118, 120, 34), Theme.Ink.WithAlpha(0.3f));
        // The ink ends at 114 and leaves 6 units of shadow below it; the face ends at 96 and
        // leaves 13 of lip.
        canvas.Fill(Box(0, 0, 120, 114, 33), Theme.Ink);
        canvas.Fill(Box(5, 5, 115, 109, 28), tone.Lip);
        canvas.Fill(Box(5, 5, 115, 96, 28), tone.Top.Lighter(0.6f), tone.Bottom.Lighter(0.15f));
        canvas.Fill(Box(8, 10, 112, 93, 25), tone.Top, tone.Bottom);
        canvas.Fill(Box(12, 13, 108, 52, 19), Veil(0.3f), Veil(0.1f));
        canvas.Line("M18 29Q20 20 30 19", 6, Veil(0.85f));
    }

    private static void PaintCard(SKCanvas canvas, Tone tone)
    {
        canvas.Fill(Box(0, 0, 160, 160, 32), Theme.Ink);
        canvas.Fill(Box(5, 5, 155, 155, 27), tone.Lip);
        canvas.Fill(Box(5, 5, 155, 146, 27), tone.Top.Lighter(0.55f), tone.Top);
        canvas.Glow(Box(10, 10, 150, 141, 22), 80, 74, 70, tone.Top.Lighter(0.25f), tone.Top, tone.Bottom);
    }

    private static void PaintPill(SKCanvas canvas, Tone tone)
    {
        canvas.Fill(Box(0, 0, 72, 56, 28), Theme.Ink);
        canvas.Fill(Box(4, 4, 68, 52, 24), tone.Top, tone.Bottom);
        canvas.Fill(Box(14, 9, 58, 21, 6), Veil(0.45f));
    }

    private static void PaintRibbon(SKCanvas canvas, Tone tone)
    {
        const string Tails = "M10 42H100V132H10L34 87ZM180 42H270L246 87L270 132H180Z";
        string band = Box(62, 7, 218, 110, 20);
        // The tails are drawn before the band, which hides their inner ends. Swollen by 8 they
        // reach from 2 to 278, just inside the plate's 280.
        canvas.Fill(Tails, Theme.Ink, swell: 8);
        canvas.Fill(Tails, tone.Bottom, tone.Lip, swell: 2);
        // The dark triangles are the folds behind the band. They have to come after the tails and
        // before the band, which covers their upper edge.
        canvas.Fill("M66 106H102V134ZM214 106H178V134Z", tone.Lip.Darker(0.45f));
        canvas.Fill(band, Theme.Ink, swell: 6);
        canvas.Fill(band, tone.Lip);
        canvas.Fill(Box(62, 7, 218, 100, 20), tone.Top, tone.Bottom);
        canvas.Fill(Box(70, 13, 210, 50, 14), Veil(0.34f), Veil(0.08f));
    }
}
