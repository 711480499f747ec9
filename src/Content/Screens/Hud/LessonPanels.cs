/*
 * Builds the lesson's panels and puts them in hud.ListTutorialGO in the order they are taught.
 * Each step is a stretched, inactive node that holds a card and perhaps a button or a hint, so
 * nothing shows until the step is switched on from outside. The Next button and the aiming hand
 * are also stored on TutorialManager as they are made. The last panel nests two such steps, and
 * Farewell picks between them by the lesson's current step.
 */
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens.Hud;

/// <summary>The lesson's five panels: one thing to do on each, with a picture of how.</summary>
internal static class LessonPanels
{
    private const float Width = 1060, Height = 190, PictureWidth = 210, KeySize = 60;

    // Above the ad strip, which the revive popup brings up.
    private const float SkipWidth = 220, SkipHeight = 84;

    /// <summary>
    /// Holds at 0 until t = 0.2 and reaches 1 at 0.7, so the mouse presses first, then travels, and
    /// rests before it lets go.
    /// </summary>
    private static readonly Curve DragOut = Curve.Smooth((0.2f, 0), (0.7f, 1));
    /// <summary>
    /// The scale is 0 at both ends, which hides the jump from x = 240 back to 0 when the clip
    /// loops; the swell to 1.2 after 0.75 reads as the release.
    /// </summary>
    private static readonly Curve DragPress =
        Curve.Smooth((0, 0), (0.08f, 1.15f), (0.18f, 0.9f), (0.75f, 0.9f), (0.82f, 1.2f), (0.92f, 1.2f), (1, 0));

    /// <summary>
    /// The name Mouse has to match the node in DragHint, since the pose finds what it moves by
    /// name.
    /// </summary>
    private static readonly Clip Drag = new(2, (pose, t) =>
        pose.Move("Mouse", x: 240 * DragOut.At(t)).Scale("Mouse", DragPress.At(t)))
    { Loops = true };

    public static UiRect Build(UIGamePlay hud, TutorialManager lesson)
    {
        var next = Button("Next", Theme.Primary, () => lesson.OnClickNext(0), Icons.Play);
        lesson.btnGoToStep2 = next.Centered(Anchor.Bottom, y: 150).With(new Fidget { Pulse = 0.04f }, new HudPanel())
            .Inactive().Object;
        var hand = Icon(Icons.Mouse, 110).Moved(-50, 0);
        lesson.IconTouchStep3a = hand.Transform;

        hud.ListTutorialGO =
        [
            Step(
                Card(Icon(Icons.Throw, 130).With(new Fidget { Spin = -240 }), "Meet your whirran",
                    "It knocks out everyone it hits,\nthen flies back to you."),
                next),
            Step(Card(MoveKeys(), "Move", "Walk to the gift with W, A, S and D,\nthen let go of the keys.")),
            Step(
                Card(Icon(Icons.Mouse, 130), "Throw, then catch",
                    "Press the mouse on the right of the window,\ndrag the way you want to throw, and let go."),
                DragHint()),
            Step(Card(hand, "Aim", "Drag along the arrows, then let go.\nA longer drag throws further.")),
            Step(MiniMatch(lesson)),
        ];
        return Ui.Node("Lesson", hud.ListTutorialGO).Stretched();
    }

    private static SceneObject Step(params IEnumerable<ISceneNode> pieces) =>
        Ui.Node("Step", pieces).Stretched().Inactive().Object;

    // A plate and not a panel, because a throw may well start on top of it.
    private static Image Card(ISceneNode picture, string title, string text) => Plate(
        Plates.Panel, Width, Height,
        Ui.Node("Picture", picture).Centered(Anchor.Left, PictureWidth / 2 + 30, 6),
        Text(title, 44).Tinted(Theme.Gold).Anchored(Anchor.TopLeft, PictureWidth + 46, -22),
        Text(text, 32).Aligned(Anchor.Left).Anchored(Anchor.TopLeft, PictureWidth + 46, -74))
        .Centered(Anchor.Top, y: -Height / 2 - 12).Named(title).With(new HudPanel()).Popping();

    private static UiRect MiniMatch(TutorialManager lesson)
    {
        // Half the Skip button's height is added because the offset places its centre: the lower
        // edge then sits one gap above the banner.
        var fight = Step(
            Card(KeyCap("Space", 170), "Knock out all three rivals",
                "Press Space to dash out of danger.\nEat what they drop to power up your whirran."),
            Button("Skip", Theme.Secondary, Finish, width: SkipWidth, height: SkipHeight)
                .Centered(Anchor.Bottom, y: SkipHeight / 2 + Theme.BannerHeight + Theme.Gap)
                .With(new HudPanel(), new HiddenUnderPopups()));
        var done = Step(
            Card(Icon(Icons.Trophy, 130), "Well done!", "The gates are opening.\nNow for a real match!"),
            Button("Play", Theme.Primary, Finish, Icons.Play).Centered(Anchor.Bottom, y: 150).With(new HudPanel()));
        return Ui.Node("MiniMatch", fight, done).Stretched().With(new Farewell(lesson, fight, done));

        // Skip and Play both report the final step, so leaving early and leaving after the win
        // take the same path.
        void Finish() => lesson.OnClickNext((int)TutorialStep.step_final);
    }

    private static LineLayout MoveKeys() =>
        Ui.Column(4, KeyCap("W"), Ui.Row(4, KeyCap("A"), KeyCap("S"), KeyCap("D")));

    /// <summary>
    /// One picture serves the 60 unit letter keys and the 170 unit Space key; only the width
    /// differs.
    /// </summary>
    private static Image KeyCap(string name, float width = KeySize)
    {
        var label = Text(name, 32).Tinted(Theme.Ink).Moved(0, 4);
        label.Outline = Color.Clear;
        return Plate(HudPictures.KeyCap, width, KeySize, label);
    }

    private static UiRect DragHint() => Ui.Node(
        "DragHint",
        Icon(Plates.Ring, 70),
        Ui.Row(-6, Enumerable.Range(0, 3).Select(_ => Icon(Icons.Right, 52))).Moved(124, 0),
        Icon(Icons.Mouse, 110).Named("Mouse").Moved(0, -30))
        .Centered(new Vector2(0.72f, 0.5f)).With(new ClipPlayer(Drag));

    /// <summary>The last panel serves two steps; this swaps its words once the rivals are beaten.</summary>
    private sealed class Farewell(TutorialManager lesson, SceneObject fight, SceneObject done) : Component
    {
        protected override void OnLateUpdate()
        {
            // Set before fight, which takes the opposite of what it reads back here, so that the
            // two swap within one frame.
            done.SetActive(lesson.CurStepIndex == TutorialStep.step_final);
            fight.SetActive(!done.IsActive);
        }
    }
}
