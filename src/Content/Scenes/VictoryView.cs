namespace Whirran.Content.Scenes;

/// <summary>Moves in on a player who has won.</summary>
internal sealed class VictoryView(GameplayBManager match, VirtualCamera view) : Component
{
    private const int AboveEveryOtherView = 3;

    protected override void OnUpdate()
    {
        if (match.botManager.PlayerScript is { CRenderer.Body.CurAnim: CharacterAnim.Victory })
            view.Priority = AboveEveryOtherView;
    }
}
