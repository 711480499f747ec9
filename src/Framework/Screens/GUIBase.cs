namespace Zorvik;

/// <summary>The view of a screen: a component of its template, shown and hidden by a handler.</summary>
public class GUIBase : Component
{
    private const float TallestAspect = 0.5625f;

    public GUIHandlerBase? handler;
    public ClipPlayer? animController;
    public bool isCheckScale = true;

    /// <summary>Holds <see cref="OnBackKeyAndroid"/> while the screen is shown; a desktop has no such key.</summary>
    public Action? onBackKeyAndroid;

    /// <summary>Whether the last hide went through the view itself.</summary>
    public bool selfHide { get; private set; }

    /// <summary>
    /// Set from the moment a hide begins until the next show, and by a view that stays up while its successor loads.
    /// The view's group is locked at once, because both halves of a double click can arrive in one slow frame.
    /// </summary>
    public bool IsLeaving
    {
        get;
        protected internal set
        {
            field = value;
            Get<UiGroup>()?.Interactable = !value;
        }
    }

    /// <summary>An override reads its data, sets itself up and calls this. It runs before the animation.</summary>
    public virtual bool Show(params object[] parameter)
    {
        if (!handler.Exists())
            return false;

        selfHide = false;
        onBackKeyAndroid += OnBackKeyAndroid;
        return handler.Show(parameter);
    }

    /// <summary>Runs before the animation when the view closes itself, and after it when another does.</summary>
    public virtual void Hide(params object[] parameter)
    {
        if (!handler.Exists())
            return;

        selfHide = true;
        onBackKeyAndroid -= OnBackKeyAndroid;
        handler.Hide(parameter);
    }

    public virtual void OnBeginShowing() { }

    public virtual void OnEndShowing() { }

    public virtual void OnBeginHidding() { }

    public virtual void OnEndHidding() { }

    public virtual void OnBackKeyAndroid() { }

    public void CheckBackKeyAndroid() { }

    public void CheckScale()
    {
        if (isCheckScale)
            Get<Canvas>()?.Match = App.ScreenSize.X / App.ScreenSize.Y > TallestAspect ? 1 : 0;
    }

    public void AddActionToAllButton(Action action)
    {
        foreach (var button in Object.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked += action;
    }
}
