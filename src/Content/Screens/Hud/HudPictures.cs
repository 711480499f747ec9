/*
 * Paints the HUD's own sprites onto one shared sheet, each from a paint method handed over with
 * its name and size. The size in a call to Sheet.Add bounds the coordinates its painter uses, so
 * the two change together. Later fills cover earlier ones: the knob, the key cap, the badge and
 * the pointer lay a larger ink shape first and leave its rim showing as the outline.
 */
using SkiaSharp;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens.Hud;

/// <summary>The pictures that only the HUD uses.</summary>
internal static class HudPictures
{
    /// <summary>
    /// Static fields are set in the order they are written, so the sheet has to stay above the
    /// sprites that are added to it.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(1024, 544, density: 1.5f);

    public static readonly Sprite Blot = Sheet.Add("Blot", 260, 260, PaintBlot);
    public static readonly Sprite StickRing = Sheet.Add("StickRing", 200, 200, PaintStickRing);

    /// <summary>A round glossy key, to be tinted.</summary>
    public static readonly Sprite Knob = Sheet.Add("Knob", 132, 132, PaintKnob);
    public static readonly Sprite KeyCap = Sheet.Add("KeyCap", 64, 64, PaintKeyCap, new Vector4(20, 24, 20, 20));
    public static readonly Sprite BossBadge = Sheet.Add("BossBadge", 80, 80, PaintBossBadge);

    /// <summary>Points up.</summary>
    public static readonly Sprite Pointer = Sheet.Add("Pointer", 60, 60, PaintPointer);

    private static void PaintBlot(SKCanvas canvas)
    {
        (float X, float Y, float Radius)[] drops =
            [(130, 130, 76), (72, 84, 34), (178, 72, 26), (198, 150, 36), (104, 200, 30), (28, 44, 14), (234, 214, 18)];
        canvas.Fill(string.Concat(drops.Select(at => Circle(at.X, at.Y, at.Radius))), Color.Hex(0x35246E), Theme.Ink);
        canvas.Line("M92 112Q98 92 120 88", 9, Color.White.WithAlpha(0.3f));
    }

    private static void PaintStickRing(SKCanvas canvas)
    {
        canvas.Fill(Circle(100, 100, 96), Theme.Ink.WithAlpha(0.35f));
        canvas.Line(Circle(100, 100, 95), 6, Color.White.WithAlpha(0.85f));
        // The wedge is drawn at the top and the canvas turned a quarter about the centre (100,
        // 100); after four turns it is back where it began.
        for (int side = 0; side < 4; side++)
        {
            canvas.Fill("M100 20L110 32H90Z", Color.White.WithAlpha(0.85f), swell: 2);
            canvas.RotateDegrees(90, 100, 100);
        }
    }

    private static void PaintKnob(SKCanvas canvas)
    {
        canvas.Fill(Circle(66, 66, 65), Theme.Ink);
        canvas.Fill(Circle(66, 66, 59), Color.Hex(0x9A8CA8));
        canvas.Fill(Oval(66, 62, 57, 55), Color.White, Color.Hex(0xE0D4DC));
    }

    private static void PaintKeyCap(SKCanvas canvas)
    {
        canvas.Fill(Box(0, 0, 64, 64, 16), Theme.Ink);
        canvas.Fill(Box(4, 4, 60, 60, 12), Color.Hex(0x97A6D6));
        // The face stops 9 units above the bottom of the base, which shows there as the key's lip.
        canvas.Fill(Box(4, 4, 60, 51, 12), Color.White, Color.Hex(0xE2EAFF));
    }

    private static void PaintBossBadge(SKCanvas canvas)
    {
        const string Crown = "M24 54L20 29L32 38L40 23L48 38L60 29L56 54Z";
        canvas.Fill(Circle(40, 40, 39), Theme.Ink);
        canvas.Fill(Circle(40, 40, 35), Color.White);
        canvas.Fill(Circle(40, 40, 31), Theme.Danger.Top, Theme.Danger.Lip);
        // The ink swells more than the gold painted over it, and what sticks out is the crown's
        // edge.
        canvas.Fill(Crown, Theme.Ink, swell: 4);
        canvas.Fill(Crown, Theme.Gold, Theme.Orange, swell: 1);
    }

    private static void PaintPointer(SKCanvas canvas)
    {
        const string Arrow = "M30 7L45 31H35V52H25V31H15Z";
        canvas.Fill(Arrow, Theme.Ink, swell: 6);
        canvas.Fill(Arrow, Theme.Danger.Top, Theme.Danger.Bottom, swell: 2);
    }
}
