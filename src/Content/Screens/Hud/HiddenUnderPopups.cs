namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Takes a button of the HUD away while a popup stands over the match, so that no button of the popup lies on it.
/// </summary>
internal sealed class HiddenUnderPopups : Component
{
    private UiGroup group = null!;

    // A group of its own, because the button may be faded by another.
    protected override void OnWake() => group = Object.Add(new UiGroup());

    protected override void OnLateUpdate()
    {
        bool isCovered = GUIManagerBase.instance?.listHandler.Exists(IsUp) == true;
        group.Alpha = isCovered ? 0 : 1;
        group.CatchesPointer = group.Interactable = !isCovered;
    }

    // From the moment it starts to open, for as it springs open its buttons already show and take clicks.
    private static bool IsUp(GUIHandlerBase? popup) =>
        popup.Exists() && popup.status is GUIStatus.Showing or GUIStatus.Showed;
}
