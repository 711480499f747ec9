/*
 * Paints the frozen map's picture from path strings, back to front. PaintFrozen builds up the
 * night sky, the peaks and the snow field, then stamps the props by place and scale: the pines
 * near the horizon are about 0.4 in size, those in front up to 1.3. Peak, Pine, Ruin and IceBlock
 * stand on their own origin with negative y upwards. The Snow and Stone colour pairs are shared so
 * that the pieces match.
 */
using SkiaSharp;
using Whirran.Content.Models;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens;

internal static partial class MapPictures
{
    private const int Snow = 0xFFFFFF, ShadedSnow = 0xCFE4FF, Stone = 0xB4BEE6, ShadedStone = 0x737FBC;

    private static void PaintFrozen(SKCanvas canvas)
    {
        // Runs to 360 because the snow line dips to about 359 near x = 560; a shorter sky would
        // leave a gap there.
        canvas.Fill(Box(0, 0, Width, 360), C(0x2B2C96), C(0xF0B4E6));
        // The clear end repeats the hue with an alpha of 0, so the band fades out without changing
        // colour.
        canvas.Fill("M0 0H800V40Q620 170 420 90T0 170Z", C(0x5CFFC8, 0), C(0x5CFFC8, 0.6f));
        canvas.Fill("M0 40Q200 20 420 110T800 70V130Q600 230 400 150T0 220Z", C(0x6FD8FF, 0), C(0x8FE6FF, 0.45f));
        canvas.Scatter(star => star.Fill(Burst(0, 0, 4, 7, 2), Color.White), 21, 10, 200);
        // Shares its centre with the disc that follows, so move the two together. It fades to
        // nothing at its radius of 100.
        canvas.Glow(Circle(130, 90, 100), 130, 90, 100, C(0xFFFFFF, 0.6f), C(0xFFFFFF, 0));
        canvas.Fill(Circle(130, 90, 36), C(0xFFFEF0), C(0xDDE6FF));
        canvas.Put(Peak, (90, 350, 0.85f), (720, 350, 1.05f), (330, 350, 1.1f));
        canvas.Put(Pine, (190, 350, 0.35f), (230, 352, 0.45f), (380, 346, 0.35f), (415, 348, 0.42f));
        canvas.Fill("M0 350Q200 320 400 348T800 335V600H0Z", C(Snow), C(0xA9CDF8));
        canvas.Fill(Oval(470, 505, 210, 52), C(0x63C4F5), C(0xC4F4FF));
        canvas.Line("M400 520l50 -34M430 528l30 -20M540 500l36 -24", 5, C(0xFFFFFF, 0.75f));
        canvas.Put(Ruin, (570, 420, 1.05f));
        canvas.Put(Pine, (120, 410, 0.8f), (40, 470, 1.3f), (770, 440, 1.1f));
        canvas.Put(IceBlock, (420, 440, 0.7f), (500, 560, 0.9f), (70, 585, 0.8f));
        canvas.Put(Thrower(Portraits.Character("penguin"), Portraits.Whirran("zelquin")), (240, 560, 1.1f));
        // Comes last so that the flakes fall in front of the whole scene, the thrower included.
        canvas.Scatter(flake => flake.Fill(Circle(0, 0, 4), C(Snow, 0.85f)), 60, 0, Height);
    }

    private static void Peak(SKCanvas canvas)
    {
        canvas.Fill("M-210 0L0 -190L210 0Z", C(0x6B72CF), C(0xA9A6EC));
        canvas.Fill("M0 -190L82 -116L44 -128L22 -96L-8 -126L-44 -100L-50 -124L-78 -120Z", C(Snow), C(ShadedSnow));
        // One translucent shape over rock and snow cap alike, so that the right flank darkens as a
        // whole.
        canvas.Fill("M0 -190L210 0H50L14 -110Z", C(0x2B2C96, 0.2f));
    }

    private static void Pine(SKCanvas canvas)
    {
        canvas.Fill(Oval(8, 0, 56, 10), Shadow);
        canvas.Solid(Box(-9, -30, 9, 0), 0x6B4630, 0x8A5C3C);
        // Stacked from the bottom up, so that each tier covers the tip of the one below. The top
        // is at -122 - 58 = -180, so a pine at scale 0.35 is 63 tall.
        canvas.Put(Bough, (0, -24, 1), (0, -76, 0.8f), (0, -122, 0.58f));

        static void Bough(SKCanvas tier)
        {
            tier.Solid("M0 -100L64 -4Q0 12 -64 -4Z", 0x3CC4A0, 0x1B8580);
            tier.Fill("M0 -100L48 -28q-12 14 -24 0q-12 18 -26 2q-12 14 -22 -2q-12 12 -24 0Z", C(Snow), C(ShadedSnow));
        }
    }

    private static void Ruin(SKCanvas canvas)
    {
        // Radii of 100 and 56 around (0, -130) make the stone 44 thick, which the joints of 44
        // below rely on. The inner arc sweeps the other way because the outline is on its way
        // back.
        const string Arch = "M-100 0V-130A100 100 0 0 1 100 -130V0H56V-130A56 56 0 0 0 -56 -130V0Z";
        canvas.Fill(Oval(0, 2, 170, 16), Shadow);
        // The broken walls start at 90, inside the arch's edge at 100, so the arch drawn next
        // hides where they meet.
        canvas.Solid("M90 0V-110h34v26h28v34h26V0ZM-90 0V-76h-26v30h-28V0Z", Stone, ShadedStone);
        canvas.Solid(Arch, Stone, ShadedStone);
        canvas.Line(
            "M-100 -44h44M-100 -88h44M-100 -130h44M56 -44h96M56 -88h44M56 -130h44M-40 -170l-30 -30M40 -170l30 -30"
            + "M-12 -186l-8 -42M12 -186l8 -42", 3, C(0x4A5494, 0.7f));
        // The icicles have their roots on the inner arc, at about -169 for x = -40, so they must
        // move with the arch.
        canvas.Fill("M-40 -168l8 36l8 -47ZM-12 -185l10 52l10 -52ZM22 -181l8 34l8 -24Z", C(Snow), C(0x7FDCFF));
        // The arc of 102 follows the arch's outer edge, and the short strokes lie along the steps
        // of the broken walls.
        canvas.Line("M-82 -190A102 102 0 0 1 82 -190M104 -112h18M130 -86h20M158 -52h18M-114 -78h12", 17, C(Snow));
        canvas.Fill("M-150 6q30 -34 60 -12q24 -16 46 12ZM44 6q26 -30 56 -12q46 -22 90 12Z", C(Snow), C(ShadedSnow));
    }

    private static void IceBlock(SKCanvas canvas)
    {
        canvas.Fill(Oval(10, 0, 60, 11), Shadow);
        // The whole block is filled first; the lighter top and the darker side then meet at (34,
        // -62), a corner that must stay the same in both.
        canvas.Solid("M-44 0V-62L-22 -80H56V-20L34 0Z", 0xA5EEFF, 0x49B2F2);
        canvas.Fill("M-44 -62L-22 -80H56L34 -62Z", C(0xF0FDFF));
        canvas.Fill("M34 -62L56 -80V-20L34 0Z", C(0x2F8FE0, 0.55f));
        canvas.Line("M-32 -28l22 -22M-26 -14l12 -12", 5, C(Snow, 0.8f));
    }
}
