namespace Whirran.Match;

// Handing the match to the lesson, and taking it back.
public sealed partial class GameplayBManager
{
    /// <summary>Ends the lesson and starts the real match around the player.</summary>
    public void SetFinishTutorial()
    {
        if (IsOver || Game.IsFinishTutorial)
            return;

        Game.IsFinishTutorial = true;
        CloseTutorial();
        StartTrackingPlayer();
        Run(IFinishTutorial());
    }

    private void OpenTutorial()
    {
        MatchEvents.Action("TutorialScreen");
        CurGameState = GameState.Tututorial;
        UIGame.UIGameCanvas.Alpha = 0;
        Tutorial.InitStep1();
    }

    private void CloseTutorial()
    {
        UIGame.ShowTutorialStep(TutorialManager.NoPanel);
        Tutorial.Object.SetActive(false);
    }

    private IEnumerator<Wait> IFinishTutorial()
    {
        yield return Wait.For(botManager.IPreCreateCharacter(Config.MaxBot, includePlayer: false));
        yield return Wait.For(Map.IInit());
        if (Map.MapID == TutorialMap)
            yield return Wait.For(Map.SetStateMap(GatesOpen));

        // A player who fell at the very end of the lesson may still be answering the revive popup.
        yield return Wait.For(IWaitOutPause());
        if (!IsOver)
            FinishInitListCharacter();
    }
}
