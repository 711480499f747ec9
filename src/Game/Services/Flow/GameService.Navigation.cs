/*
 * Takes the player from start-up to the menu or a match, and between the two. PlayGame, Replay and
 * RestartGamePlayWithNewSkin fill CurrentSession and then go through ShowGamePlay, which picks the
 * mode and loads the scene. OnStart runs start-up behind the loading screen, and
 * IServiceProcessing then chooses the menu or a guided match. Scene loads run as coroutines, so
 * the methods that start them return before the scene is ready.
 */
using Whirran.Engine.Net;

namespace Whirran.Services;

// The ways between the loading screen, the menu and the match.
public sealed partial class GameService
{
    private static GUIManagerBase Screens => GUIManagerBase.instance;

    public void PlayGame(string playerName)
    {
        CurrentSession.PlayerName = Saves.UserData.PlayerName = playerName;
        TakeSelectedLoadout();
        RecordAndPlay();
    }

    public void Replay()
    {
        // Only a launch that has not been through the home screen or a guided match has no name yet.
        if (CurrentSession.PlayerName == "")
            CurrentSession.PlayerName = Saves.UserData.PlayerName;
        TakeSelectedLoadout();
        ShowGamePlay();
    }

    /// <summary>Starts a guided match, with the loadout for the number of finished matches.</summary>
    public void RestartGamePlayWithNewSkin()
    {
        var (catalogue, guided) = (Tables.DataConfig, RemoteConfig.sessionTutorial);
        // The count of finished matches is the index into the guided lists: with the defaults, 1
        // gives "shark", while 2 is past the end and falls back to the first character in the
        // shop.
        int finished = Saves.UserPlayedCount;
        // ShowGamePlay leaves this mode alone until the player is past the guided matches.
        GameplayMode = GameMode.Tutorial;
        CurrentSession.PlayerName = Saves.UserData.PlayerName;
        CurrentSession.CharacterID =
            guided.CharacterID.ElementAtOrDefault(finished) ?? catalogue.CharacterShopDatas[0].ID;
        CurrentSession.WeaponID = guided.WeaponID.ElementAtOrDefault(finished) ?? catalogue.WeaponShopDatas[0].ID;
        CurrentSession.SkinID = guided.SkinID.ElementAtOrDefault(finished) ?? catalogue.SkinShopDatas[0].ID;
        CurrentSession.HatID = catalogue.HatShopDatas[0].ID;
        Saves.AddFishOffer(CurrentSession.CharacterID);
        RecordAndPlay();
    }

    public void ShowGamePlay()
    {
        AnalyticService.Instance.LogEventAction("Gameplay");
        if (Stage.ActiveScene.Name == SceneName.GamePlay)
            Stage.Load(SceneName.Main);

        Tables.BotNameConfig.RandomNewBotName(LocationService.Instance.GetCountryCode());
        if (IsPastGuidedMatches)
        {
            // Guided matches stay out of this count.
            Saves.UserData.GameCountBetweenLevelProgress++;
            GameplayMode = Network.IsReachable ? GameMode.OnlineDefault : GameMode.OfflineDefault;
            if (GameplayMode == GameMode.OnlineDefault)
                ShowMatchmaking();
        }

        StartLoadGamePlay();
    }

    public void StartLoadGamePlay() => Run(ILoadScene(SceneName.GamePlay));

    public void Home() => LoadMenu(GUIName.GUI_ChoseFishHandler, []);

    public void Shop() => LoadMenu(GUIName.GUI_ShopHandler, [new ShopScreen.Data { ShopIndex = 0, OnHome = Home }]);

    /// <summary>Gives the session the default character and whirran.</summary>
    public void CheckSessionData()
    {
        // Both shop tables need at least one row; hat, skin and map keep what they had.
        CurrentSession.CharacterID = Tables.DataConfig.CharacterShopDatas[0].ID;
        CurrentSession.WeaponID = Tables.DataConfig.WeaponShopDatas[0].ID;
    }

    public IEnumerator<Wait> ILoadScene(string sceneName, Action? completion = null)
    {
        var load = Stage.Load(sceneName);
        while (!load.IsDone)
            yield return Wait.NextFrame;
        // The loaded scene gets to the end of one frame before the completion touches it.
        yield return Wait.EndOfFrame;
        completion?.Invoke();
    }

    protected override void OnStart()
    {
        FpsGo?.SetActive(IsDebug);

        // Without screens there is nobody to start up for: the training scene has none.
        if (!Screens.Exists())
            return;

        Screens.ShowGUI(GUIName.GUI_LoadingHandler, new Loading.Data { GetProgress = () => progress });
        Run(IServiceProcessing());
    }

    private static void ShowMatchmaking()
    {
        LocationService.Instance.RefeshLocation();
        Screens.CloseAll();
        var opponents = new RandomNationality.Data { botNames = Tables.BotNameConfig.GetDistinctBotName() };
        Screens.ShowGUI(GUIName.GUI_RandomNationalityHandler, opponents);
    }

    private IEnumerator<Wait> IServiceProcessing()
    {
        yield return Wait.For(IStartServices());
        // Read only after start-up, since the answer needs both the remote config and the saved
        // match count.
        if (IsPastGuidedMatches)
        {
            // The menu goes up before the loading screen comes down, so there is no gap between
            // them.
            Screens.ShowGUI(GUIName.GUI_ChoseFishHandler, []);
            Screens.HideGUI(GUIName.GUI_LoadingHandler, []);
        }
        else
        {
            RestartGamePlayWithNewSkin();
        }
    }

    private void LoadMenu(int screen, object[] parameters) => Run(ILoadScene(SceneName.Main, () =>
    {
        // Closing has to come before showing, or the new screen would be closed as well. Both wait
        // for the scene to load.
        Screens.CloseAll();
        Screens.ShowGUI(screen, parameters);
    }));

    private void TakeSelectedLoadout()
    {
        var record = Saves.UserData;
        CurrentSession.CharacterID = record.CharacterIdSelected;
        CurrentSession.WeaponID = record.WeaponIdSelected;
        CurrentSession.HatID = record.HatIdSelected;
        CurrentSession.SkinID = record.SkinIdSelected;
        CurrentSession.MapID = record.MapIdSelected;
    }

    private void RecordAndPlay()
    {
        Saves.UserData.AddCharacterPlayedID(CurrentSession.CharacterID);
        // Stored before the scene change, so the played character is on record even if the match
        // is never finished.
        Saves.Save(force: true);
        ShowGamePlay();
    }
}
