/*
 * Closes a match and leads to the result screen. SetEndgame freezes play and starts
 * IEndgameProcess, which settles the result, shows it for a moment, logs it, pays the reward and
 * waits for a possible ad before ShowEndGame opens the screen. The buttons there lead on to the
 * home screen, the shop or another match. The result is read once at the start and handed along,
 * so each step agrees on it.
 */
namespace Whirran.Match;

public sealed partial class GameplayBManager
{
    private const float WinSeconds = 2.5f;
    private const float LoseSeconds = 2;
    private const float EarlyLossSeconds = 15;
    private const int DeveloperKillCount = 100;

    private static UserDataService User => UserDataService.Instance;

    /// <summary>Ends the match, once. The result comes from the ranking, whatever the caller says.</summary>
    public void SetEndgame(bool isPlayerDead)
    {
        if (IsOver)
            return;

        CurGameState = GameState.End;
        CutDeathShort();
        CloseTutorial();
        CameraManagers.CameraTarget = null;
        Audio.StopBgMusic();
        UIGame.StopAllEffect();
        UIGame.ToggleInputBtn(false);
        Run(IEndgameProcess());
    }

    public void ShowEndGame(bool isWin)
    {
        ClearAllPool();
        var data = new EndGameV2.Data
        {
            IsWin = isWin,
            OnHome = EndGameHome,
            OnRetry = EndGameRetry,
            OnShop = EndGameShop,
        };
        GUIManagerBase.instance.ShowGUI(GUIName.GUI_EndGameV2Handler, data);
    }

    /// <summary>
    /// Calls onClose at once when no ad is due and otherwise from the ad's callback;
    /// IEndgameProcess waits for that call. The played count already includes this match, so with
    /// AdsFirstShow at 3 the match that brings it to 3 can show an ad.
    /// </summary>
    private static void ShowFullAds(Action onClose)
    {
        var ads = AdsManager.Instance;
        var remote = Game.RemoteConfig;
        if (ads.CooldownIntervalAds > remote.AdsInterval && User.UserPlayedCount >= remote.AdsFirstShow)
            ads.ShowInterstitialAds(_ => onClose(), "gameplay");
        else
            onClose();
    }

    private static void EndGameHome() => Game.Home();

    private static void EndGameShop() => Game.Shop();

    private static void EndGameRetry()
    {
        // Only a session above 0 restarts with the new skin, behind the loading screen; 0 and
        // below replay as usual.
        if (Game.TutorialSession <= 0)
        {
            Game.Replay();
            return;
        }

        GUIManagerBase.instance.ShowGUI(GUIName.GUI_LoadingAdsHandler);
        Game.RestartGamePlayWithNewSkin();
    }

    // The clock can run out during the slow motion.
    private void CutDeathShort()
    {
        if (deathRoutine is not { IsRunning: true })
            return;

        // Stopping the routine skips its own last step, which restores the time scale, so the game
        // would stay at half speed without the next line.
        deathRoutine.Stop();
        Time.Scale = 1;
    }

    private IEnumerator<Wait> IEndgameProcess()
    {
        // Copied before the fighters are finished off, so kills counted during the ending do not
        // change the reward. The win is likewise decided before FinishGameplay.
        int fragments = Player.Data.KillCount;
        bool isWin = botManager.CheckPlayerWin();
        Audio.PlaySFX(isWin ? SoundName.sfxWinGame : SoundName.sfxLostGame);
        botManager.FinishGameplay();
        User.UserPlayedCount++;
        ShowResult(isWin);
        yield return Wait.Seconds(isWin ? WinSeconds : LoseSeconds);

        AnalyticService.Instance.OnVeskor_LevelLog(
            User.UserPlayedCount, (int)timeGameplayCountdown, botManager.GetWave(), botManager.GetDifficulty(), isWin);
        MatchEvents.Send(isWin ? "level_complete" : "level_fail");
        Reward(fragments, isWin);

        // Cleared by the callback; the loop below keeps the result screen from opening under an
        // ad.
        bool isAdShowing = true;
        ShowFullAds(() => isAdShowing = false);
        while (isAdShowing)
            yield return Wait.NextFrame;

        AdsManager.Instance.StartCount = false;
        GUIManagerBase.instance.CloseAll();
        ShowEndGame(isWin);
    }

    private void ShowResult(bool isWin)
    {
        if (isWin)
        {
            SetPlayerVictory();
            UIGame.StartWinEffect();
        }
        else
        {
            UIGame.StartLoseEffect();
        }

        // The first match wins, so the order matters. With 120 seconds in all and 110 left, 10 are
        // used and the loss counts as early. A revive takes 10 off the time used, so a loss 20
        // seconds in after one revive does too.
        string result = isWin ? TrackingName.Game_Win_1st
            : TimeUsed < EarlyLossSeconds ? TrackingName.Game_Lose_15s
            : TimeGameplay <= 0 ? TrackingName.Game_Lose_Time_Out
            : TrackingName.Game_Lose_Normal;
        MatchEvents.SendWithTwin(result, new() { [TrackingParam.level] = Player.Data.CurLevelWeapon });
    }

    private void Reward(int fragments, bool isWin)
    {
        // Fragments are paid only after the tutorial and with a negative session; the level count
        // and the save happen either way.
        if (Game.IsFinishTutorial && Game.TutorialSession < 0)
        {
            // With this switch on, both the reward and the player's kill count become 100.
            if (GameConfig.EnableHead100)
                fragments = Player.Data.KillCount = DeveloperKillCount;
            User.AddFragmentToProgress(fragments);
        }

        User.AddLevel(1, isWin);
        User.Save(false);
    }

    private void SetPlayerVictory()
    {
        // Loops over a copy, so the manager's own collection may change while fighters are set
        // dead.
        foreach (var character in botManager.GetListCharacter.Values.ToList())
        {
            if (character.isPlayerControl)
                character.SetVictory();
            else
                character.SetDead();
        }
    }
}
