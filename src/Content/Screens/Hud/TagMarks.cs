namespace Whirran.Content.Screens.Hud;

/// <summary>Where the name, the flag or crown and the player's arrow of a name tag lie on the screen.</summary>
public sealed class TagMarks(Transform name, SceneObject arrow) : Component
{
    public Rect Area => arrow.IsActive
        ? HudPanel.AroundShown(name).Union(HudPanel.ScreenArea(arrow.UiRect))
        : HudPanel.AroundShown(name);

    public bool IsUnderPanel => HudPanel.Covers(Area);
}
