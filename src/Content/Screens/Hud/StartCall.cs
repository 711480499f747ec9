namespace Whirran.Content.Screens.Hud;

/// <summary>Calls out the start of a match, so that the wait before anyone may move is not taken for a fault.</summary>
internal sealed class StartCall(GameplayBManager match, SceneObject getReady, SceneObject go) : Component
{
    protected override void OnUpdate()
    {
        bool isOn = match.CurGameState is GameState.ReadyToPlay or GameState.Playing;
        bool mayMove = match.botManager.PlayerScript is { isReady: true };
        getReady.SetActive(isOn && !mayMove);
        if (!isOn || !mayMove)
            return;

        go.SetActive(true);
        Enabled = false;
    }
}
