namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Shows a line that speaks to the player, such as what a pick-up does for "your whirran", only on the player's own
/// tag: over a rival, the notice gives the pick-up's name alone.
/// </summary>
internal sealed class SaidToPlayer(SceneObject line) : Component
{
    // A notice is lent to a tag before it is enabled, so the tag it shows on is known here.
    protected override void OnEnable() => line.SetActive(Object.GetInParents<TagMarks>()?.IsPlayers != false);
}
