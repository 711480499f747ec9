/*
 * Carries out the shows and hides that the handler's Show and Hide begin. Begin ends the previous
 * transition and sets the status; RunGUIAnimation then calls the view and its hooks, steps through
 * Motion, and finishes as Showed or through PutAway. Motion plays a clip or displaces the canvas's
 * children from the poses that Init had recorded, and displacedBy remembers which property is out
 * of place until RestorePoses puts it back.
 */
namespace Zorvik;

public partial class GUIHandlerBase
{
    private const float StepSeconds = 0.02f;
    private const float QuarterTurn = 90;

    private List<RestPose> poses = [];
    private GUIAnimShowHide displacedBy;

    // Counts shows and hides. A view's hook may turn the screen round from inside the very routine that calls it,
    // where no handle could stop that routine, so each one checks for itself that it is still the latest.
    private int transition;

    private IEnumerable<UiRect> Panels =>
        guiCanvas?.Transform.Children.Select(child => child.Object.Get<UiRect>()).OfType<UiRect>() ?? [];

    public IEnumerator<Wait> RunGUIAnimation(bool isShowing, GUIAnimShowHide mode, Curve curve, object[] parameter)
    {
        if (!guiObject.Exists())
            yield break;

        // Kept in locals because a hook may start another transition or have the view built anew
        // while this routine is under way.
        var (instance, own) = (guiObject, transition);
        if (isShowing)
        {
            instance.SetActive(true);
            gui?.Show(parameter);
        }

        if (IsLatest())
            (isShowing ? onBeginShowing : onBeginHidding)?.Invoke();
        if (IsLatest() && isShowing)
            instance.GetAllInChildren<GUIAnimation>().FindAll(effect => effect.autoPlay).ForEach(Play);

        // Stepped by hand so that the check comes before each step. An overtaken motion is simply
        // dropped; Begin has already put the panels back.
        for (var motion = Motion(isShowing, mode, curve); IsLatest() && motion.MoveNext();)
            yield return motion.Current;

        if (IsLatest())
            (isShowing ? onEndShowing : onEndHidding)?.Invoke();
        if (!IsLatest())
            yield break;

        if (isShowing)
        {
            status = GUIStatus.Showed;
            yield break;
        }

        // Effects are ended while the view is still active, or a blink cut off midway could carry
        // its zero scale into the next show.
        instance.GetAllInChildren<GUIAnimation>(includeInactive: true).ForEach(effect => effect.ForceEndAnim());
        // The view has not run its own Hide yet when the handler began this. That Hide calls back
        // into the handler, which returns at once because the status is Hiding.
        if (gui is { selfHide: false })
            gui.Hide(parameter);
        if (IsLatest())
            PutAway(instance);

        bool IsLatest() => transition == own && instance.Exists();

        static void Play(GUIAnimation effect) => effect.PlayGUIAnimation();
    }

    /// <summary>
    /// Restores the panels an interrupted motion left displaced, and raises the count so that
    /// routines still under way stop counting as the latest.
    /// </summary>
    private void Begin(GUIStatus next)
    {
        RestorePoses();
        status = next;
        gui?.IsLeaving = next == GUIStatus.Hiding;
        transition++;
    }

    private void PutAway(SceneObject instance)
    {
        instance.SetActive(false);
        status = GUIStatus.Hidden;
        // The routine is kept so that a Show within the delay can stop it.
        if (hideAction == GUIHideAction.Destroy)
            pendingDestruction = Run(DoDestroy());
    }

    private IEnumerator<Wait> Motion(bool isShowing, GUIAnimShowHide mode, Curve curve)
    {
        if (guiAnimType == GUIAnimationType.AnimationClip
            && gui?.animController is { } player && (isShowing ? showAnimClip : hideAnimClip) is { } clip)
        {
            // The names are the ones AddClips registered the clips under.
            player.Play(isShowing ? nameof(showAnimClip) : nameof(hideAnimClip));
            yield return Wait.Seconds(clip.Length);
        }

        // Poses are matched to the children by count, so children added or removed since Init mean
        // no motion at all.
        if (guiAnimType != GUIAnimationType.Scripting || mode == GUIAnimShowHide.Direct
            || Panels.Count() != poses.Count)
        {
            yield break;
        }

        // In canvas units, so that a slide clears the screen at any resolution.
        var screen = guiCanvas?.Rect.Size ?? default;
        displacedBy = mode;
        for (float start = Time.Now; Time.Now - start < curve.EndTime - curve.StartTime;)
        {
            Displace(curve.At(Time.Now - start), screen);
            yield return Wait.Seconds(StepSeconds);
        }

        // No wait follows before a hide deactivates the view, so the restored panels do not flash
        // up.
        RestorePoses();
    }

    /// <summary>
    /// The amount is a share of the canvas for slides, of a quarter turn for rotations and of the
    /// rest scale for zoom. On a canvas 1000 wide, -0.5 moves a panel 500 to the left.
    /// </summary>
    private void Displace(float amount, Vector2 screen)
    {
        foreach (var (panel, position, angles, scale) in poses)
        {
            switch (displacedBy)
            {
                case GUIAnimShowHide.MoveHorizontal:
                    panel.AnchoredPosition = position + Vector2.UnitX * screen * amount;
                    break;
                case GUIAnimShowHide.MoveVertical:
                    panel.AnchoredPosition = position + Vector2.UnitY * screen * amount;
                    break;
                case GUIAnimShowHide.RotateX or GUIAnimShowHide.RotateY or GUIAnimShowHide.RotateZ:
                    // The difference is the axis index and relies on the three rotations being
                    // consecutive in the enum: RotateZ gives 2, so 0.5 turns the panel 45 degrees
                    // about Z.
                    var turn = Vector3.Zero.WithElement(displacedBy - GUIAnimShowHide.RotateX, QuarterTurn);
                    panel.Transform.LocalEuler = angles + turn * amount;
                    break;
                case GUIAnimShowHide.Zoom:
                    panel.Transform.LocalScale = scale * amount;
                    break;
            }
        }
    }

    private void RestorePoses()
    {
        // Zoom is at rest at 1, the others at 0. Direct matches no case, so a repeated call
        // changes nothing.
        Displace(displacedBy == GUIAnimShowHide.Zoom ? 1 : 0, screen: default);
        displacedBy = GUIAnimShowHide.Direct;
    }

    /// <summary>
    /// Must run while the panels are at rest, since later motions start from and return to these
    /// values.
    /// </summary>
    private void RecordPoses() => poses =
    [
        .. Panels.Select(panel =>
            new RestPose(panel, panel.AnchoredPosition, panel.Transform.LocalEuler, panel.Transform.LocalScale)),
    ];

    private void AddClips()
    {
        if (guiAnimType != GUIAnimationType.AnimationClip)
            return;

        if (showAnimClip != null)
            gui?.animController?.Add(nameof(showAnimClip), showAnimClip);
        if (hideAnimClip != null)
            gui?.animController?.Add(nameof(hideAnimClip), hideAnimClip);
    }

    /// <param name="Position">From the panel's anchors, so that it stays right when the window is resized.</param>
    private readonly record struct RestPose(UiRect Panel, Vector2 Position, Vector3 Angles, Vector3 Scale);
}
