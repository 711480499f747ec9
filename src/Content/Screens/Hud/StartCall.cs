namespace Whirran.Content.Screens.Hud;

/// <summary>Calls out the start of a match, so that the wait before anyone may move is not taken for a fault.</summary>
public sealed class StartCall(GameplayBManager match, SceneObject call) : Component
{
    protected override void OnWake() => match.OnGameStateChanged += state =>
    {
        if (state is GameState.ReadyToPlay or GameState.End)
            call.SetActive(state == GameState.ReadyToPlay);
    };
}
