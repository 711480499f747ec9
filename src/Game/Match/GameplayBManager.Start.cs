/*
 * Moves the match from ReadyToPlay to Playing and then sets the fighters ready.
 * FinishInitListCharacter is the entry, reached from set-up or at the end of the lesson; it
 * announces the state, hooks up level tracking and runs IStartgameProcess. That routine prepares
 * the screen, waits out a pause, calls StartClock and readies the fighters 2.5 seconds later.
 */
namespace Whirran.Match;

// From a field full of fighters to a running clock.
public sealed partial class GameplayBManager
{
    private const float ScreensCloseSeconds = 0.1f;
    private const float GetReadySeconds = 2.5f;
    private const float ReadyViewSeconds = 1;

    private void FinishInitListCharacter()
    {
        MatchEvents.Action("Gameplay_Playing");
        MatchEvents.Send("level_start");
        CurGameState = GameState.ReadyToPlay;
        MessageBus.Annouce(new Message(MessageBusType.UpdateGameplayStatus, CurGameState));
        AdsManager.Instance.StartCount = true;
        UIGame.UIGameCanvas.Alpha = 1;
        // Plain assignment replaces an earlier handler, so a level-up is not reported twice. The
        // Player property throws if no player has been created by now.
        Player.OnActionLevelUp = Game.TutorialSession < 0 ? TrackingLevelUp : TrackingTutorialLevelUp;
        Run(IStartgameProcess());
    }

    private IEnumerator<Wait> IStartgameProcess()
    {
        Minimap.Init(Map);
        Minimap.ToggleMap(true);
        StartTrackingPlayer();
        botManager.OnUpdateCharacterRanking();
        UIGame.ToggleInputBtn(true);
        ToggleUIInput(GameConfig.EnableUI);
        GUIManagerBase.instance.CloseAll();
        yield return Wait.Seconds(ScreensCloseSeconds);
        yield return Wait.For(IWaitOutPause());
        // The match may have ended during the waits. The state setter would refuse to leave End,
        // but the start sound and the analytics event would still go out.
        if (IsOver)
            yield break;

        StartClock();
        yield return Wait.Seconds(GetReadySeconds);
        if (IsOver)
            yield break;

        UIName.Canvas.Alpha = 1;
        botManager.SetAllCharactersToggleReady(true);
    }

    private void StartClock()
    {
        Audio.PlaySFX(SoundName.sfxStartGame);
        var session = Game.CurrentSession;
        MatchEvents.SendWithTwin(TrackingName.Game_Play, new()
        {
            [TrackingParam.animal_id] = session.CharacterID,
            [TrackingParam.weapon_id] = session.WeaponID,
            [TrackingParam.hat_id] = session.HatID,
        });
        if (Game.RemoteConfig.ActiveBannerGameplay && Game.TutorialSession < 0 && GameConfig.EnableAds)
            AdsManager.Instance.ShowBannerAds();

        // These resets come before the state becomes Playing, because OnUpdate advances the clock
        // only in that state.
        marksPassed = 0;
        timeGameplayCountdown = 0;
        isStartSoundEndgame = false;
        CurGameState = GameState.Playing;
    }

    /// <summary>Ends at once unless the match is paused or the revive popup is up.</summary>
    internal IEnumerator<Wait> IWaitOutPause()
    {
        while (CurGameState == GameState.Pausing)
            yield return Wait.NextFrame;
    }

    private void StartTrackingPlayer()
    {
        // Tests PlayerScript itself, since the Player property throws when there is none.
        if (botManager.PlayerScript.Exists())
            CameraManagers.CameraTarget = Player.Object;
        else
            Log.Error("Error, player is null, can't tracking");
        CameraManagers.SwitchCameraWithID(CameraStatus.PlayerPlay, ReadyViewSeconds);
    }

    private void TrackingLevelUp() => SendLevelUp(TrackingName.Game_Level2, TrackingName.Game_Level3);

    private void TrackingTutorialLevelUp() =>
        SendLevelUp(TrackingName.Tutorial_Game_Level2, TrackingName.Tutorial_Game_Level3);

    private void SendLevelUp(string secondLevel, string thirdLevel)
    {
        // A stored level of 1 sends the second-level event and 2 the third; other values send
        // nothing. The twin is named after the ordinary event even in the tutorial, so first-day
        // level-ups share one name whichever handler sent them.
        if (Player.Data.CurLevelWeapon == 1)
            MatchEvents.SendWithTwin(secondLevel, twinOf: TrackingName.Game_Level2);
        else if (Player.Data.CurLevelWeapon == 2)
            MatchEvents.SendWithTwin(thirdLevel, twinOf: TrackingName.Game_Level3);
    }
}
