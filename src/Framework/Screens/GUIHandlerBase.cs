/*
 * Takes one view from Ready through Showing, Showed and Hiding to Hidden, and back again on the
 * next Show. Show builds the view through Init when there is none, while Hide never creates one.
 * View and handler call each other's Show and Hide, so the status has to change before the view is
 * called: the call that comes back then finds the work begun and returns. Every Hide runs as a
 * routine; a Show does so unless it is instant.
 */
namespace Zorvik;

/// <summary>Creates one screen's view when it is first needed, and takes it through showing and hiding.</summary>
public partial class GUIHandlerBase : Component
{
    private const string RootName = "GUIRoot";
    private const float DestroyDelay = 0.2f;

    public Template guiTemplateObj = null!;
    public bool processBackKey = true;
    public string guiName = "";
    public Camera? guiCamera;
    public GUIAnimationType guiAnimType;
    public GUIAnimShowHide showAnim;
    public Curve showCurve = Curve.Empty;
    public GUIAnimShowHide hideAnim;
    public Curve hideCurve = Curve.Empty;
    public Clip? showAnimClip;
    public Clip? hideAnimClip;
    public GUIHideAction hideAction;

    /// <summary>
    /// Looked up by name, so that handlers share one root, and again if that root has gone.
    /// </summary>
    private SceneObject? rootGUI;
    private Routine? pendingDestruction;

    public event Action? onBeginShowing;

    public event Action? onEndShowing;

    public event Action? onBeginHidding;

    public event Action? onEndHidding;

    /// <summary>Falls back to invalid when the view goes, as it does with its scene.</summary>
    public GUIStatus status
    {
        get => guiObject.Exists() ? field : GUIStatus.Invalid;
        private set;
    }

    public SceneObject? guiObject { get; private set; }

    public GUIBase? gui { get; private set; }

    public Canvas? guiCanvas { get; private set; }

    public bool IsShowed() => status == GUIStatus.Showed;

    /// <summary>
    /// Null only when there is no view; a view of another type makes the cast throw.
    /// </summary>
    public T? GetGUI<T>() where T : GUIBase => gui.Exists() ? (T)gui : null;

    /// <summary>
    /// True does not prove that a view exists, since InitExc may have returned null. Show therefore
    /// goes by the status.
    /// </summary>
    public bool Init()
    {
        if (status != GUIStatus.Invalid && gui.Exists())
            return true;

        try
        {
            // Cleared first, so that an exception in the steps below leaves the handler invalid
            // and the next call starts afresh.
            status = GUIStatus.Invalid;
            guiObject?.Destroy();
            guiObject = InitExc();
            if (guiObject == null)
                return true;

            RecordPoses();
            AddClips();
            status = GUIStatus.Ready;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Init GUI panel - Init {GetType().Name}Exception - {exception}");
            return false;
        }
    }

    public virtual SceneObject? InitExc()
    {
        try
        {
            if (!rootGUI.Exists())
                rootGUI = Stage.Find(RootName) ?? Stage.Add(new SceneObject(RootName));

            var instance = guiTemplateObj();
            gui = instance.GetInChildren<GUIBase>();
            // Bound before the instance joins the stage, so that view code run on joining finds
            // its handler.
            Bind();
            guiCanvas = instance.GetInChildren<Canvas>();
            guiCanvas?.Camera = guiCamera;
            return Stage.Add(instance, rootGUI.Transform);
        }
        catch (Exception exception)
        {
            Log.Error($"Error:{exception.Message}");
            return null;
        }
    }

    public virtual bool Show(params object[] parameter)
    {
        Init();
        if (!CheckStatus())
            return false;
        // Also ends the call that the view's own Show makes back to here. The parameters of a
        // repeated show are dropped.
        if (status is GUIStatus.Showing or GUIStatus.Showed)
            return true;

        // Without this, a view shown again within the delay after its hide would be destroyed
        // while on screen.
        pendingDestruction?.Stop();
        // A show that interrupts a hide takes the routine even when there is no animation. The
        // instant path does not start autoPlay effects.
        bool isInstant = guiAnimType == GUIAnimationType.None && status != GUIStatus.Hiding;
        Begin(isInstant ? GUIStatus.Showed : GUIStatus.Showing);
        if (isInstant)
        {
            guiObject!.SetActive(true);
            gui?.Show(parameter);
            onBeginShowing?.Invoke();
            onEndShowing?.Invoke();
        }
        else
        {
            Run(RunGUIAnimation(isShowing: true, showAnim, showCurve, parameter));
        }

        return true;
    }

    public virtual void Hide(params object[] parameter)
    {
        // A hide may overtake a show that is still running, but not another hide.
        if (!guiObject.Exists() || !CheckStatus() || status is GUIStatus.Hiding or GUIStatus.Hidden)
            return;

        Begin(GUIStatus.Hiding);
        Run(RunGUIAnimation(isShowing: false, hideAnim, hideCurve, parameter));
    }

    public IEnumerator<Wait> DoDestroy()
    {
        // Captured before the wait, so that a view built in the meantime is not the one destroyed.
        if (guiObject is not { } doomed)
            yield break;

        yield return Wait.Seconds(DestroyDelay);
        doomed.DestroyNow();
    }

    protected override void OnEnable() => Bind();

    private bool CheckStatus()
    {
        if (status == GUIStatus.Invalid)
            Log.Info("Invalid status!");
        return status != GUIStatus.Invalid;
    }

    /// <summary>
    /// Runs at creation and at each enabling. Assigning instead of adding keeps the hooks from
    /// doubling, and also replaces listeners that were added earlier.
    /// </summary>
    private void Bind()
    {
        if (!gui.Exists())
            return;

        gui.handler = this;
        onBeginShowing = gui.OnBeginShowing;
        onEndShowing = gui.OnEndShowing;
        onBeginHidding = gui.OnBeginHidding;
        onEndHidding = gui.OnEndHidding;
    }
}
