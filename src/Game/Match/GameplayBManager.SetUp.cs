namespace Whirran.Match;

public sealed partial class GameplayBManager
{
    private const string TutorialMap = "world_02";
    private const string BeginnerMap = "world_03";
    private const int BeginnerMatches = 4;
    private const int GatesClosed = 0;
    private const int GatesOpen = 1;
    private const float MatchmakingSeconds = 2.5f;
    private const float ScreensCloseSeconds = 0.1f;
    private const float GetReadySeconds = 2.5f;
    private const float ReadyViewSeconds = 1;

    private static readonly string[] AllMaps = ["world_01", TutorialMap, BeginnerMap];

    private bool isFinishInitMap;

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

    private static string ChooseMap(bool isTutorialFinished)
    {
        string? chosen = Runtime.State<MapChoice>().Take();
        if (!isTutorialFinished)
            return TutorialMap;
        if (!string.IsNullOrEmpty(chosen))
            return chosen;
        return UserDataService.Instance.UserPlayedCount < BeginnerMatches ? BeginnerMap : Rng.Play.Pick(AllMaps);
    }

    private IEnumerator<Wait> IInitgameProcess()
    {
        totaltimeGameplay = Game.GameplayMode == GameMode.Tutorial ? Config.TimeMatchTuutorial : Config.TimeMatch;
        TimeGameplay = totaltimeGameplay;
        UIGame.UpdateTimeSurvive(TimeGameplay);
        UIName.Canvas.Alpha = 0;
        yield return Wait.For(botManager.Init());

        SkillDropManager.Instance.ResetSkillDatas();
        float startedAt = Time.Real;
        bool isTutorialFinished = Game.IsFinishTutorial;
        Tutorial.Object.SetActive(!isTutorialFinished);
        yield return Wait.For(IInitMapData(ChooseMap(isTutorialFinished)));
        if (!isFinishInitMap)
            yield break;

        PlayMusic();
        if (isTutorialFinished)
            yield return Wait.For(IOpenMatch(startedAt));
        else
            OpenTutorial();

        if (Map.MapID == TutorialMap)
            yield return Wait.For(Map.SetStateMap(isTutorialFinished ? GatesOpen : GatesClosed));
        else
            Log.Error($"LogID: {Map.MapID}");
    }

    private IEnumerator<Wait> IInitMapData(string mapId)
    {
        var load = Stage.Load(GameConfigManager.Instance.MapConfig.GetMapById(mapId).IDBake, SceneLoadMode.Additive);
        while (!load.IsDone)
            yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;

        if (Stage.Find<EnviromentMap>() is not { } map)
        {
            Log.Error("Fail to init map, reverse to Home");
            Game.Home();
            yield break;
        }

        yield return Wait.For(map.IInit());
        isFinishInitMap = true;
        map.ToggleLightMap(true);
    }

    private IEnumerator<Wait> IOpenMatch(float startedAt)
    {
        botManager.SetAllCharactersToggleReady(false);
        UIGame.ShowTutorialStep(-1);
        yield return Wait.For(botManager.IPreCreateCharacter(Config.MaxBot, includePlayer: true));
        if (Game.TutorialSession <= 0)
            yield return Wait.Seconds(startedAt + MatchmakingSeconds - Time.Real);
        FinishInitListCharacter();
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
        UIGame.ShowTutorialStep(-1);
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

    private void FinishInitListCharacter()
    {
        MatchEvents.Action("Gameplay_Playing");
        MatchEvents.Send("level_start");
        CurGameState = GameState.ReadyToPlay;
        MessageBus.Annouce(new Message(MessageBusType.UpdateGameplayStatus, CurGameState));
        AdsManager.Instance.StartCount = true;
        UIGame.UIGameCanvas.Alpha = 1;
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
        if (Player.Data.CurLevelWeapon == 1)
            MatchEvents.SendWithTwin(secondLevel, twinOf: TrackingName.Game_Level2);
        else if (Player.Data.CurLevelWeapon == 2)
            MatchEvents.SendWithTwin(thirdLevel, twinOf: TrackingName.Game_Level3);
    }
}
