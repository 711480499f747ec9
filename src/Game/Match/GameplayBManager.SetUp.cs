/*
 * Prepares a match up to the point where the fighters or the lesson take over. IInitgameProcess
 * sets the match length, waits for the bot manager, loads the arena through IInitMapData, then
 * either opens the match or starts the lesson. isFinishInitMap carries the loader's success back
 * to it, since a routine returns no value. IOpenMatch ends in FinishInitListCharacter, which
 * starts the run-up to play.
 */
namespace Whirran.Match;

public sealed partial class GameplayBManager
{
    private const string TutorialMap = "world_02";
    private const string BeginnerMap = "world_03";
    private const int BeginnerMatches = 4;
    private const int GatesClosed = 0;
    private const int GatesOpen = 1;
    private const float MatchmakingSeconds = 2.5f;

    private static readonly string[] AllMaps = ["world_01", TutorialMap, BeginnerMap];

    private bool isFinishInitMap;

    private static string ChooseMap(bool isTutorialFinished)
    {
        // Taken before the tutorial check, so a pick is used up even when the lesson overrides it
        // and cannot carry over into a later match.
        string? chosen = Runtime.State<MapChoice>().Take();
        if (!isTutorialFinished)
            return TutorialMap;
        if (!string.IsNullOrEmpty(chosen))
            return chosen;
        // A played count of 0 to 3 gives the beginner map; from 4 on the draw covers the whole
        // list, tutorial map included.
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
        // A failed load has already sent the player home, and going on would use a map that was
        // never set up.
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
        UIGame.ShowTutorialStep(TutorialManager.NoPanel);
        yield return Wait.For(botManager.IPreCreateCharacter(Config.MaxBot, includePlayer: true));
        // The wait is measured from before the map load: if loading and creating the fighters took
        // 1.8 seconds, 0.7 of the 2.5 remain.
        if (Game.TutorialSession <= 0)
            yield return Wait.Seconds(startedAt + MatchmakingSeconds - Time.Real);
        FinishInitListCharacter();
    }
}
