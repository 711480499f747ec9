/*
 * Checks the life of a screen, from template through showing and hiding to destruction, and the
 * effects that GUIAnimation plays. The handler builds the screen, animates it and tracks its
 * status, while the manager reaches handlers by index. The view and the effect tests write to one
 * shared list, calls, so the order of callbacks can be compared exactly.
 */
namespace Whirran.Tests.Framework.Screens;

public sealed class ScreenTests : IDisposable
{
    private readonly Launched game = new();
    private readonly List<string> calls = [];
    private readonly GUIHandlerBase handler;
    private readonly GUIManagerBase screens;

    public ScreenTests()
    {
        // Both curves fall from 1 to 0 in half a second. For the show this is the distance left to
        // slide, for the hide the remaining scale.
        handler = new GUIHandlerBase
        {
            guiTemplateObj = () => Ui.Canvas("Screen", 0, Ui.Node("Panel")).With(new View(calls)).Object,
            guiAnimType = GUIAnimationType.Scripting,
            showAnim = GUIAnimShowHide.MoveHorizontal,
            showCurve = Curve.Linear((0, 1), (0.5f, 0)),
            hideAnim = GUIAnimShowHide.Zoom,
            hideCurve = Curve.Linear((0, 1), (0.5f, 0)),
        };
        // The null entry lets a test ask for an index that has no handler.
        screens = new GUIManagerBase { listHandler = [handler, null] };
        Stage.Add(new SceneObject("Screens", screens, handler));
    }

    /// <summary>
    /// Valid only after a first Show, since the handler creates guiObject then.
    /// </summary>
    private Transform Panel => handler.guiObject!.Transform.Children[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hidden by the manager, the view hears "hide" after the animation has ended. Hiding itself,
    /// it hears "hide" first, and CloseAll must not cause a second one.
    /// </summary>
    [Theory]
    [InlineData(false, "show a, begin show, end show, begin hide, end hide, hide")]
    [InlineData(true, "show a, begin show, end show, hide, begin hide, end hide")]
    public void A_screen_slides_in_once_and_its_view_hears_of_the_hide_once(bool hidesItself, string expected)
    {
        screens.ShowGUI(0, "a");
        // None of these three calls may reach the view or throw: the screen is already being
        // shown, entry 1 is null and -1 is out of range.
        screens.ShowGUI(0, "ignored");
        screens.ShowGUI(1);
        screens.ShowGUI(-1);
        // At curve value 1 the panel is one full canvas width to the side.
        Assert.Equal(1920, Panel.LocalPosition.X, 0.01f);
        game.RunUntil("it is shown", () => screens.HasGUIShowed);
        Assert.Equal(Vector3.Zero, Panel.LocalPosition);

        if (hidesItself)
            handler.gui!.Hide();
        screens.CloseAll();
        game.RunFor(1);

        Assert.Equal(expected, string.Join(", ", calls));
        Assert.Equal((GUIStatus.Hidden, false), (handler.status, handler.guiObject!.IsActive));
    }

    [Fact]
    public void Turning_round_midway_drops_the_interrupted_steps_and_leaves_no_trace()
    {
        // Each turn comes after 0.2 of 0.5 seconds, so the first show never reports its end, nor
        // does the hide. The panel was partly slid and partly zoomed, and both must be back to
        // normal at the end.
        handler.Show("a");
        game.RunFor(0.2f);
        handler.Hide();
        game.RunFor(0.2f);
        handler.Show("b");
        game.RunFor(1);

        Assert.Equal(["show a", "begin show", "begin hide", "show b", "begin show", "end show"], calls);
        Assert.Equal((Vector3.Zero, Vector3.One), (Panel.LocalPosition, Panel.LocalScale));
    }

    [Fact]
    public void A_view_that_closes_itself_while_being_shown_ends_up_hidden()
    {
        handler.hideAnim = GUIAnimShowHide.Direct;
        // The view calls Hide inside its own Show, so the handler must not mark the screen as
        // shown once that call returns.
        handler.Show(View.CloseAtOnce);
        game.RunFor(1);

        Assert.Equal(GUIStatus.Hidden, handler.status);
    }

    /// <summary>
    /// Destruction follows a hide after a short delay: at 0.1 s it can still be cancelled and the
    /// view is kept, by 0.3 s it has happened and a new view is built. Empty curves keep animation
    /// time out of this.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, false)]
    public void A_show_cancels_a_pending_destruction_or_builds_afresh(float after, bool keepsView)
    {
        (handler.hideAction, handler.showCurve, handler.hideCurve) = (GUIHideAction.Destroy, Curve.Empty, Curve.Empty);
        handler.Show("a");
        var first = handler.gui;
        handler.Hide();
        game.RunFor(after);

        handler.Show("b");
        Assert.True(handler.IsShowed());
        game.RunFor(1);

        Assert.True(handler.IsShowed());
        Assert.Equal(keepsView, first == screens.GetGUI<View>(0));
    }

    [Fact]
    public void A_screen_goes_with_its_scene_and_a_broken_template_is_reported()
    {
        Stage.Define("Next", () => []);
        handler.Show("a");
        Stage.Load("Next");
        game.RunFor(1);
        // The screen was destroyed with its scene, so the handler must drop it and build a new one
        // on the next Show.
        Assert.Equal(GUIStatus.Invalid, handler.status);

        var template = handler.guiTemplateObj;
        handler.guiTemplateObj = () => throw new InvalidOperationException("broken");
        // A template that throws makes Show log and return false. The handler stays usable, as the
        // working template proves next.
        Assert.False(handler.Show());
        Assert.Equal(["Error:broken", "Invalid status!"], game.LogLines.TakeLast(2));

        handler.guiTemplateObj = template;
        Assert.True(handler.Show("b"));
        Assert.True(handler.guiObject!.IsActiveInScene);
    }

    /// <summary>
    /// "(" marks a begin and "|)" an end at which the label reads 5; any other text would add "?".
    /// A loopCount of 3 gives three pairs, and running as a routine adds one more begin in front.
    /// </summary>
    [Theory]
    [InlineData(false, "(|)(|)(|)")]
    [InlineData(true, "((|)(|)(|)")]
    public void An_effect_announces_each_run_and_counts_to_its_end(bool asRoutine, string expected)
    {
        var label = Ui.Label("", 40);
        var effect = Effect(new() { playType = GUIAnimPlayType.Several, loopCount = 3, toInt = 5 });
        effect.AnimationBeginEvent += () => calls.Add("(");
        effect.AnimationEndEvent += () => calls.Add(label.Text == "5" ? "|)" : "?");

        // Replaced at once by the next call, so it must never reach an end of its own.
        effect.PlayGUIAnimation(GUIAnimType.ScrollInt, dest: 1f);
        effect.PlayGUIAnimation(GUIAnimType.ScrollInt, label, null, null, asRoutine);
        game.RunFor(2);

        Assert.Equal(expected, string.Concat(calls));
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 80)]
    public void A_loop_runs_until_it_is_ended_and_then_rests(bool asRoutine, bool resets, float restsAt)
    {
        var effect = Effect(new() { playType = GUIAnimPlayType.Loop });
        effect.PlayGUIAnimation(GUIAnimType.MoveVertical, 80f, false, resets, asRoutine);
        // A run lasts 0.3 s, so 0.85 s falls inside the third one, at about 0.25 / 0.3 of the way
        // to 80.
        game.RunFor(0.85f);
        Assert.InRange(effect.Transform.LocalPosition.Y, 1, 79);

        // Afterwards the element rests at its start, 0, if it resets, or at its destination, 80,
        // if not.
        effect.ForceEndAnim();
        game.RunFor(0.1f);

        Assert.Equal(restsAt, effect.Transform.LocalPosition.Y);
    }

    private static GUIAnimation Effect(GUIAnimation effect)
    {
        effect.animCurve = Curve.Linear((0, 0), (0.3f, 1));
        return Stage.Add(new SceneObject("Element")).Add(effect);
    }

    /// <summary>
    /// Records each callback before calling the base, so nested calls appear in the order they
    /// began. Show reads parameter[0] unchecked, so a show that reaches this view needs an
    /// argument.
    /// </summary>
    private sealed class View(List<string> calls) : GUIBase
    {
        public const string CloseAtOnce = "close";

        public override bool Show(params object[] parameter)
        {
            calls.Add($"show {parameter[0]}");
            bool shown = base.Show(parameter);
            if (parameter[0] is CloseAtOnce)
                Hide();
            return shown;
        }

        public override void Hide(params object[] parameter)
        {
            calls.Add("hide");
            base.Hide(parameter);
        }

        public override void OnBeginShowing() => calls.Add("begin show");

        public override void OnEndShowing() => calls.Add("end show");

        public override void OnBeginHidding() => calls.Add("begin hide");

        public override void OnEndHidding() => calls.Add("end hide");
    }
}
