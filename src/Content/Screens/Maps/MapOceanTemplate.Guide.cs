/*
 * Builds the guide that talks the player through the map page. Guide creates the OceanTutorial and
 * its speech labels first, because the steps hold those labels and the Next buttons call its
 * methods. Step then wraps a dimmer and an optional bubble into one layer, and the layers are
 * stacked with the figure and the hand.
 */
using Whirran.Content.Models;

namespace Whirran.Content.Screens;

internal static partial class MapOceanTemplate
{
    private const float GuideSize = 220, GuideX = -820, BubbleHeight = 196, BubbleLift = 12;
    private const float NextWidth = 210;

    // Narrow enough to leave the map button in sight, and wide enough to cover the tiles' descriptions.
    private const float NarrowBubble = 1100, WideBubble = 1720;

    private static readonly Color GuideDim = Theme.Dim.WithAlpha(0.66f), HalfDim = Theme.Dim.WithAlpha(0.33f);

    private static readonly string[] Opening =
    [
        "Great throwing! You have unlocked a new map.",
        "Every map has its own tricks, and a boss who guards it.",
        "Click the map button and I will show you.",
    ];

    /// <summary>
    /// The sine is zero where the loop wraps, so the roll does not jump there.
    /// </summary>
    private static readonly Clip Breathing = new(
        2, (pose, time) => pose.Turn("", roll: 2 * MathF.Sin(time * MathF.Tau)))
    { Loops = true };

    /// <summary>
    /// The factor 1 - time lets the swing die away: its reach is 12 at time 0 and 6 at time 0.5.
    /// </summary>
    private static readonly Clip Greeting = new(
        0.9f, (pose, time) => pose.Turn("", roll: 12 * (1 - time) * MathF.Sin(2 * time * MathF.Tau)));

    private static OceanTutorial Guide(SceneObject page)
    {
        var guide = new OceanTutorial
        {
            control = page,
            girlAnimator = new Animator(
                new AnimatorState("Idle", Breathing), new AnimatorState("Greet", Greeting) { OnTrigger = "nocrown" }),
            step1_dialog = [.. Opening.Select(line => Speech(line).Object)],
            step2MessageText = Speech(""),
            step3MessageText = Speech(""),
            hand = Ui.Node("Hand", Themed.Icon(Icons.Hand, 150).Moved(38, -92).With(new Fidget { Bob = 14 })),
        };
        guide.next_step1_dialog = Next(guide.OnNextDialogStep1).Object;
        // The opening lines share one place in the bubble, so they can be read only when one shows
        // at a time. The clear shade darkens nothing, but its dimmer still blocks.
        guide.step1_endgame =
            Step("Step1", Color.Clear, Bubble(NarrowBubble, [.. guide.step1_dialog, guide.next_step1_dialog]));
        guide.step2 = Step("Step2", HalfDim, Bubble(WideBubble, guide.step2MessageText, Next(guide.Step3)));
        guide.step3 = Step("Step3", GuideDim, Bubble(WideBubble, guide.step3MessageText));
        guide.step4 = Step("Step4", HalfDim);
        var figure = Themed.Medal(Theme.Gold, Theme.Reward.Bottom, GuideSize)
            .Holding(Ui.Node("Panda", Themed.Icon(Portraits.Head("panda"), GuideSize - 24).With(guide.girlAnimator)))
            .Centered(Anchor.Bottom, GuideX, BubbleLift + BubbleHeight / 2 + 4);
        // Later children lie on top: the figure overlaps the bubbles, step 4 dims the figure too,
        // and the hand stays above them.
        return Ui.Make(guide, guide.step1_endgame, guide.step2, guide.step3, figure, guide.step4, guide.hand)
            .Named("Guide").Stretched();
    }

    private static SceneObject Step(string name, Color shade, params IEnumerable<ISceneNode> children) =>
        Ui.Node(name, [Themed.Dimmer(shade), .. children]).Stretched().Object;

    /// <summary>
    /// The left edge falls on GuideX, the middle of the figure, whatever the width: 1720 is centred
    /// at 40 and spans -820 to 900.
    /// </summary>
    private static Image Bubble(float width, params IEnumerable<ISceneNode> children) =>
        Themed.Panel(width, BubbleHeight, children).Anchored(Anchor.Bottom, GuideX + width / 2, BubbleLift);

    /// <summary>
    /// Stretching replaces the zero size. The left inset of 142 clears the half of the figure that
    /// covers the bubble, and the right inset of 266 clears the Next button, which takes up 210
    /// plus a margin of 40.
    /// </summary>
    private static Label Speech(string line) =>
        Themed.Paragraph(line, 0, 0, 42).Aligned(Anchor.Left)
            .Stretched(GuideSize / 2 + 32, 40, NextWidth + 56, 16);

    private static Button Next(Action onClick) => Themed.Button("Next", Theme.Primary, onClick, null, NextWidth, 100)
        .Anchored(Anchor.Right, -Theme.Margin, 10);
}
