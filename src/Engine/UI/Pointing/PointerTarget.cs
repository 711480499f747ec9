namespace Whirran.Engine.UI;

/// <summary>Catches the pointer over its rectangle. Every target on the object that is pressed hears of it.</summary>
public abstract class PointerTarget : Widget
{
    /// <summary>When false, a drag that starts here goes to a scroll view around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected internal virtual bool CatchesPointer => true;

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The pointer that went down here has moved, wherever it is now.</summary>
    public virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>Follows every press, even one that is cut short because the object was deactivated.</summary>
    public virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the release, when that happens over the object that was pressed.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) { }
}
