/*
 * Paints a meadow scene with a thrower in it on a sheet 800 wide and 600 high. PaintMeadow works
 * from back to front, so a later call covers an earlier one and the order of the lines is the
 * depth of the scene. The other methods each paint one prop about the origin, and Put or Scatter
 * moves, scales and mirrors it into place.
 */
using SkiaSharp;
using Whirran.Content.Models;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens;

internal static partial class MapPictures
{
    private static void PaintMeadow(SKCanvas canvas)
    {
        // The sky can stop at 330 because the far hill starts no lower than 260 and runs down to
        // 400. Each hill runs on behind the next in the same way, so no gap opens between them.
        canvas.Fill(Box(0, 0, Width, 330), C(0x35A8F7), C(0xD2F4FF));
        canvas.Put(Sun, (130, 95, 1));
        canvas.Put(Cloud, (340, 105, 0.9f), (690, 90, -1.15f), (60, 210, 0.6f), (530, 180, 0.5f));
        canvas.Fill("M0 260Q110 170 240 240Q350 160 480 235Q640 150 800 230V400H0Z", C(0x86D3C4), C(0xB5EBC0));
        canvas.Fill("M0 290Q160 225 360 295Q600 215 800 280V450H0Z", C(0x7CD35A), C(0x4DB04E));
        canvas.Put(Tree, (250, 280, 0.3f), (295, 290, 0.38f), (560, 272, 0.32f), (610, 268, -0.42f));
        canvas.Fill("M0 340Q220 290 430 325T800 315V600H0Z", C(0xB4EC5C), C(0x54BE3E));
        canvas.Fill(
            "M400 322Q330 370 350 420Q370 500 150 600H420Q490 480 420 410Q385 365 432 325Z", C(0xF8E3A0), C(0xE9C173));
        canvas.Scatter(Tuft, 34, 350, 600);
        // Places 34 to 45 occur in both scatters, so twelve daisies stand exactly on tufts.
        canvas.Scatter(Daisy, 23, 350, 600);
        canvas.Put(Pond, (610, 430, 1));
        // Rails reach 76 to each side, which is 61 at scale 0.8, so sections 120 apart just meet.
        // The gap from 311 to 483 leaves the path open.
        canvas.Put(Fence, (130, 355, 0.8f), (250, 345, 0.8f), (540, 350, 0.75f), (652, 352, 0.75f));
        canvas.Put(Tree, (50, 400, 1.25f), (760, 370, -1.05f));
        canvas.Put(Boulder, (480, 545, 0.9f), (535, 560, 0.5f));
        canvas.Put(Thrower(Portraits.Character("tiger"), Portraits.Whirran("whirran")), (250, 550, 1.1f));
        canvas.Put(Bush, (30, 620, 1.3f), (770, 625, -1.4f));
    }

    private static void Tree(SKCanvas canvas)
    {
        canvas.Fill(Oval(10, 0, 70, 13), Shadow);
        canvas.Solid("M-20 0Q-10 -30 -12 -90H12Q10 -30 20 0Z", 0x8A552F, 0xB47A45);
        // The circles form one shape so that the dark line runs round the whole crown. Painted one
        // by one, each would draw its line across its neighbours.
        canvas.Solid(
            Circle(-44, -104, 40) + Circle(44, -104, 40) + Circle(0, -146, 52) + Circle(0, -98, 40),
            0x7FDC4A, 0x2C9A45);
        canvas.Fill(Oval(-16, -166, 24, 16) + Oval(-54, -118, 16, 11), C(0xC8F77E, 0.65f));
        canvas.Solid(Circle(26, -140, 7) + Circle(-28, -96, 7) + Circle(50, -98, 7), 0xFF7A66, 0xE8353F);
    }

    private static void Bush(SKCanvas canvas)
    {
        canvas.Solid(Circle(-50, -22, 36) + Circle(0, -42, 44) + Circle(54, -18, 34), 0x5ECB48, 0x1F8A44);
        canvas.Fill(Oval(-10, -64, 20, 11) + Oval(58, -34, 13, 8), C(0xB5F075, 0.6f));
    }

    private static void Fence(SKCanvas canvas)
    {
        canvas.Solid(Box(-76, -52, 76, -39, 4) + Box(-76, -26, 76, -13, 4), 0xF0BC76, 0xC98A4B);
        // These places are in the fence's own units, since Put nests.
        canvas.Put(
            post => post.Solid("M-10 0V-60L0 -72L10 -60V0Z", 0xFFDFA6, 0xD89A55),
            (-50, 0, 1), (0, 0, 1), (50, 0, 1));
    }

    private static void Pond(SKCanvas canvas)
    {
        canvas.Fill(Oval(0, 3, 152, 54), C(0xD9BC78), C(0xF6E4A8));
        canvas.Fill(Oval(0, 0, 138, 44), C(0x1F9BE8), C(0x7BE0FF));
        canvas.Line("M-90 -8h50M-20 18h60M30 -20h44", 5, C(0xFFFFFF, 0.7f));
        canvas.Solid(Oval(-64, 16, 22, 9) + Oval(84, 2, 18, 7), 0x8BE45A, 0x48B548);
        canvas.Fill(Burst(-64, 8, 6, 11, 5), C(0xFFC2E2), swell: 1);
    }

    private static void Tuft(SKCanvas canvas) => canvas.Line("M-5 0L-11 -12M0 0V-17M5 0L11 -12", 4, C(0x3FA63C, 0.7f));

    private static void Daisy(SKCanvas canvas)
    {
        canvas.Fill(Burst(0, 0, 5, 8, 2), Color.White, swell: 3);
        canvas.Fill(Circle(0, 0, 4), C(0xFFC21F));
    }
}
