/*
 * Takes the player from death to either a revive or the end of the match. OnPlayerDead starts one
 * of two routines, for play or tutorial; both show the death in slow motion, and then a popup may
 * offer a revive. Its answers pass through TakeReviveAnswer, after which RevivePlayer puts the
 * match back in play or SetEndgame closes it. deathRoutine is shared with SetEndgame, which stops
 * it when the clock runs out first.
 */
namespace Whirran.Match;

public sealed partial class GameplayBManager
{
    private const float DeathTimeScale = 0.5f;
    private const float DeathSeconds = 2;
    private const float ReviveBonusSeconds = 10;

    private Routine? deathRoutine;
    private bool isDeathPending;
    private bool isAwaitingReviveAnswer;

    public int CountRevive { get; private set; }

    /// <summary>A death while the match is starting or paused is dealt with as soon as it is in play.</summary>
    public void OnPlayerDead()
    {
        if (IsOver || deathRoutine is { IsRunning: true })
            return;

        // Outside play the death is only noted. A later call in play clears the note and starts
        // the routine.
        isDeathPending = CurGameState is not (GameState.Playing or GameState.Tututorial);
        if (isDeathPending)
            return;

        Audio.StopBgMusic();
        Audio.PlayBgSoundEnviroment(SoundName.sfxDie, loop: false);
        deathRoutine = Run(CurGameState == GameState.Playing ? IReviveProcess() : IReviveTutorial());
    }

    /// <summary>
    /// TimeUsed drops by 10 with each revive, so a second offer takes longer to earn. With
    /// TimeplayToRevive at 20, a revive at 25 used seconds leaves 15, and the player must last more
    /// than 5 further seconds.
    /// </summary>
    public bool CheckReviveCondition() =>
        CountRevive < Game.RemoteConfig.TotalRevivePerMap && TimeUsed > Config.TimeplayToRevive;

    private IEnumerator<Wait> IReviveProcess()
    {
        yield return Wait.For(IShowDeath());
        if (CheckReviveCondition())
        {
            OfferRevive(ReviveAccepted, ReviveSkipped);
        }
        else
        {
            Audio.StopBgSoundEnviroment();
            SetEndgame(true);
        }
    }

    private IEnumerator<Wait> IReviveTutorial()
    {
        yield return Wait.For(IShowDeath());
        OfferRevive(TutorialReviveAccepted, TutorialReviveSkipped);
    }

    private IEnumerator<Wait> IShowDeath()
    {
        Time.Scale = DeathTimeScale;
        // Follows the body's camera pivot, or the player's own object when there is no body or
        // pivot.
        CameraManagers.CameraTarget = Player.CRenderer.Body?.PivotCamera?.Object ?? Player.Object;
        CameraManagers.SwitchCameraWithID(CameraStatus.PlayerDead, 0);
        Minimap.ToggleMap(false);
        yield return Wait.Seconds(DeathSeconds);
        Time.Scale = 1;
    }

    private void OfferRevive(Action onRevive, Action onSkip)
    {
        CurGameState = GameState.Pausing;
        // Set before the popup opens, because an answer is refused while this is false.
        isAwaitingReviveAnswer = true;
        GUIManagerBase.instance.ShowGUI(
            GUIName.GUI_ReviveHandler, new RevivePopup.Data { OnRevive = onRevive, OnSkip = onSkip });
    }

    // The countdown and a late video reward may both answer; only the first counts.
    private bool TakeReviveAnswer()
    {
        // An answer that arrives after the match has ended is dropped as well, so it cannot revive
        // a finished match.
        if (!isAwaitingReviveAnswer || IsOver)
            return false;

        isAwaitingReviveAnswer = false;
        Audio.StopBgSoundEnviroment();
        return true;
    }

    private void ReviveAccepted()
    {
        if (!TakeReviveAnswer())
            return;

        Run(RevivePlayer());
        MatchEvents.Action("Gameplay_Revive");
    }

    private void ReviveSkipped()
    {
        if (TakeReviveAnswer())
            SetEndgame(true);
    }

    private void TutorialReviveAccepted()
    {
        if (!TakeReviveAnswer())
            return;

        Tutorial.InitStepFinal();
        Run(RevivePlayer());
    }

    private void TutorialReviveSkipped() => ReviveSkipped();

    private IEnumerator<Wait> RevivePlayer()
    {
        // Added to the seconds left, not to the total, which is why TimeUsed shrinks.
        TimeGameplay += ReviveBonusSeconds;
        if (!Game.IsFinishTutorial)
            Tutorial.SetFinishTutorial();
        StartTrackingPlayer();
        yield return Wait.For(botManager.RevivePlayerAndClearBot());
        // The match can end while the bots are being cleared. Going on would set the state back to
        // Playing, so the revive stops here and is not counted.
        if (IsOver)
            yield break;

        FishRenderTexture.Instance.ToggleHide(false);
        CountRevive++;
        CurGameState = GameState.Playing;
        CameraManagers.SwitchCameraWithID(CameraStatus.PlayerPlay, 0);
        Minimap.ToggleMap(true);
        PlayMusic();
    }
}
