/*
 * Paints the beach map's picture from path strings, back to front, so the order of calls decides
 * what covers what. PaintBeach lays down sky, sea and sand, then stamps the props with Put, which
 * takes a place and a scale for each copy. The fort, towers, palms and ball are drawn upwards from
 * their own origin, with negative y, so the y given to Put is the ground they stand on.
 */
using SkiaSharp;
using Whirran.Content.Models;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens;

internal static partial class MapPictures
{
    private const int Sandstone = 0xFFD48A, ShadedSandstone = 0xE39A50;

    private static void PaintBeach(SKCanvas canvas)
    {
        // Left open so that it can serve twice: stroked as foam, and closed through the bottom
        // corners as the sand.
        const string Shore = "M0 385Q90 410 180 378T400 360T800 330";
        canvas.Fill(Box(0, 0, Width, 262), C(0x3FB4F5), C(0xFFEDC2));
        canvas.Put(Sun, (230, 170, 1.1f));
        canvas.Put(Cloud, (420, 85, -0.8f), (730, 130, 0.9f), (120, 250, 0.55f));
        canvas.Line("M300 70q12 -14 24 0q12 -14 24 0M250 100q8 -10 16 0q8 -10 16 0", 4, Color.White);
        // Starts 4 above the end of the sky so that no seam shows, and runs to 420, below the
        // shore's lowest point near 396.
        canvas.Fill(Box(0, 258, Width, 420), C(0x128FE0), C(0x5FF0E0));
        canvas.Line("M190 274h80M160 296h60M240 300h50M40 320h60M180 330h90M320 284h40", 5, C(0xFFFFFF, 0.65f));
        // Must come before the sand, which hides the lower half of this stroke and leaves about 17
        // of foam on the water side.
        canvas.Line(Shore, 34, C(0xFFFFFF, 0.85f));
        canvas.Fill(Shore + "V600H0Z", C(0xFFF0B8), C(0xF7C66E));
        // The range starts at 410, below the shore's lowest point, to keep the ripples off the
        // water.
        canvas.Scatter(sand => sand.Line("M-18 0q9 -6 18 0t18 0", 3, C(0xDDA24E, 0.55f)), 26, 410, 600);
        canvas.Put(Fort, (580, 410, 1));
        canvas.Put(Palm, (50, 480, 1.3f), (790, 450, -0.95f));
        canvas.Put(Starfish, (450, 545, 1), (90, 555, 0.7f));
        canvas.Put(BeachBall, (530, 510, 1));
        canvas.Put(Thrower(Portraits.Character("shark"), Portraits.Whirran("fishbone")), (230, 560, 1.1f));
    }

    private static void Fort(SKCanvas canvas)
    {
        canvas.Fill(Oval(0, 4, 220, 22), Shadow);
        // Drawn before the wall, which hides its foot; the side towers come last and stand in
        // front.
        canvas.Put(Tower, (0, -80, 1.05f));
        canvas.Solid(
            "M-130 0V-130h30v20h22v-20h30v20h22v-20h52v20h22v-20h30v20h22v-20h30V0Z", Sandstone, ShadedSandstone);
        canvas.Put(Bricks, (-70, -30, 1), (72, -44, 1));
        canvas.Solid("M-42 0V-48a42 42 0 0 1 84 0V0Z", 0xFFEBBB, 0xF0B769);
        // The same arch with a radius of 30 instead of 42, which leaves a pale frame 12 wide.
        canvas.Solid("M-30 0V-48a30 30 0 0 1 60 0V0Z", 0x7A4326, 0xA9683A);
        canvas.Line("M-14 -2V-72M0 -2V-76M14 -2V-72", 2, C(0x552B18));
        canvas.Put(Tower, (-140, 8, 0.95f), (140, 8, 0.95f));
    }

    private static void Tower(SKCanvas canvas)
    {
        // The pole starts at -170, and the battlements, drawn later up to -184, cover its foot.
        canvas.Line("M0 -170V-240", 5, C(0x7A4326));
        canvas.Solid("M3 -240q22 -4 52 14q-28 6 -52 18Z", 0xFF7A70, 0xF03A4F);
        canvas.Solid("M-46 0L-38 -140H38L46 0Q0 10 -46 0Z", Sandstone, ShadedSandstone);
        canvas.Fill("M18 -140H38L46 0L22 4Z", Shadow);
        canvas.Solid("M-50 -134V-184h22v18h16v-18h24v18h16v-18h22V-134Q0 -124 -50 -134Z", 0xFFE7B0, 0xF5B866);
        canvas.Fill("M-11 -78V-100a11 11 0 0 1 22 0V-78Z", C(0x6B3A22));
        canvas.Put(Bricks, (-6, -16, 0.9f));
    }

    /// <summary>
    /// The boxes are path strings, so joining them fills three bricks in one go: two below and one
    /// above their gap.
    /// </summary>
    private static void Bricks(SKCanvas canvas) =>
        canvas.Fill(Box(-26, -12, 2, 0, 3) + Box(6, -12, 30, 0, 3) + Box(-12, -28, 16, -16, 3), C(0xB96F32, 0.4f));

    private static void Palm(SKCanvas canvas)
    {
        const string Fronds = "M0 0Q50 -50 112 8Q56 -12 0 0Z M0 0Q20 -76 84 -62Q40 -40 0 0Z M0 0Q66 0 76 66Q40 22 0 0Z";
        canvas.Fill(Oval(24, 0, 62, 11), Shadow);
        canvas.Solid("M-16 0Q-10 -130 34 -232L52 -226Q16 -120 18 0Z", 0xD9A15E, 0xA96B39);
        canvas.Line("M-13 -36l29 4M-8 -76l27 5M0 -116l24 6M11 -156l21 7M23 -194l19 7", 3, C(0x7A4326, 0.6f));
        // The three fronds lean one way, so the second, negative scale adds the other side of the
        // crown. The nuts then cover the join.
        canvas.Put(crown => crown.Solid(Fronds, 0x86E24C, 0x21A04E), (42, -232, 1), (42, -232, -1));
        canvas.Solid(Circle(32, -222, 11) + Circle(54, -218, 11), 0xA9683A, 0x6B3A22);
    }

    private static void Starfish(SKCanvas canvas)
    {
        // The same star in a darker colour with a larger swell, so that it shows as a rim around
        // the next one.
        canvas.Fill(Burst(0, 0, 5, 24, 9), C(0xB83A3A), swell: 7);
        canvas.Fill(Burst(0, 0, 5, 24, 9), C(0xFF9A7A), C(0xFF6461), swell: 4);
        canvas.Fill(Burst(0, 0, 5, 11, 3), C(0xFFE2C4));
    }

    private static void BeachBall(SKCanvas canvas)
    {
        canvas.Fill(Oval(6, 0, 34, 8), Shadow);
        canvas.Solid(Circle(0, -30, 30), 0xFFFFFF, 0xD5E2F5);
        // The half circle follows the ball's left edge and the curve returns through x = -13; its
        // blue mirror image leaves a white band 26 wide in the middle.
        canvas.Fill("M0 -60A30 30 0 0 0 0 0Q-26 -30 0 -60Z", C(0xFF5560));
        canvas.Fill("M0 -60A30 30 0 0 1 0 0Q26 -30 0 -60Z", C(0x2490F5));
    }
}
