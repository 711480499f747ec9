/*
 * Keeps the screens' handlers in listHandler, where a screen's index is its position, and turns a
 * call by index into a call on the handler there. Lookups by index go through HandlerAt, so a
 * missing handler means nothing to do, false or null. HasGUIShowed and IsGUIOnTop search the whole
 * list instead and have to cope with empty slots themselves.
 */
namespace Zorvik;

/// <summary>Opens and closes screens by their index. A bad index or an empty slot is ignored.</summary>
public class GUIManagerBase : GUI.SingletonComponent<GUIManagerBase>
{
    public Camera? guiCamera;
    public EScreenType ScreenType;
    public List<GUIHandlerBase?> listHandler = [];

    /// <summary>The way up that the screens are laid out for.</summary>
    public enum EScreenType
    {
        Portrait,
        Landscape,
    }

    public bool HasGUIShowed => listHandler.Exists(static handler => handler.Exists() && handler.IsShowed());

    /// <param name="parameter">Its first element, if any, is the screen's data record.</param>
    public void ShowGUI(int index, params object[] parameter) => HandlerAt(index)?.Show(parameter);

    public void HideGUI(int index, params object[] parameter) => HandlerAt(index)?.Hide(parameter);

    public virtual void CloseAll() => CloseAll(exceptIndex: -1);

    public virtual void CloseAll(int exceptIndex)
    {
        for (int index = 0; index < listHandler.Count; index++)
        {
            // Only a screen that is opening or open is hidden, so one already on its way out gets
            // no second Hide.
            if (index != exceptIndex && HandlerAt(index) is { status: GUIStatus.Showing or GUIStatus.Showed } handler)
                handler.Hide();
        }
    }

    public bool IsShowed(int index) => HandlerAt(index)?.IsShowed() ?? false;

    public bool IsGUI(int index, GUIBase view) => HandlerAt(index) is { } handler && handler == view.handler;

    public T? GetGUI<T>(int index) where T : GUIBase => HandlerAt(index)?.GetGUI<T>();

    public T? GetHandler<T>(int index) where T : GUIHandlerBase => HandlerAt(index) as T;

    public bool IsGUIOnTop(string guiName)
    {
        if (string.IsNullOrEmpty(guiName))
            return false;

        int order = listHandler.FindLast(handler => handler?.guiName == guiName)?.guiCanvas?.SortingOrder ?? 0;
        // The orders are compared as nullable numbers, so Max gives null rather than throwing when
        // no showed screen handles the back key, and the top order then counts as 0.
        int topOrder = listHandler
            .Where(handler => handler is { status: GUIStatus.Showed, processBackKey: true })
            .Max(handler => handler!.guiCanvas?.SortingOrder) ?? 0;
        if (order == topOrder)
            Log.Info($"--layer gui on top : {order}");
        return order == topOrder;
    }

    private GUIHandlerBase? HandlerAt(int index) =>
        listHandler.ElementAtOrDefault(index) is var handler && handler.Exists() ? handler : null;
}
