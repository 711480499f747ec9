/*
 * Plays one launch from the guided matches to a relaunch a day later. The steps run in a fixed
 * order, since each one leaves the game on the screen where the next begins, and all of them act
 * on the shared game through widget names. They keep no results of their own: what one step earns
 * or chooses reaches the next through the game's record. The checks after the relaunch therefore
 * read what was stored, and moving a step breaks the ones that follow it.
 */
namespace Whirran.Tests.Game.UI;

/// <summary>
/// One player's way through the whole game. Every choice is a click; only what luck or hours of play would decide
/// (kills, deaths and the climb to the map on the ladder) is arranged.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    private const string NewMap = "world_01", ChosenMap = "world_02";

    private readonly LaunchedGame game = Launch.FirstTime(configure: settings => settings.Network.Reachable = true);

    /// <summary>
    /// Read afresh on each use, so after the ladder has moved it gives the new step. A caller that
    /// needs a step's requirement has to read it after setting the ladder up.
    /// </summary>
    private ProgressionUserInfo LadderStep => game.Record.CurrentDefaultProgressUserInfo;

    private static string FighterOnShow => FishRenderTexture.Instance.body!.Object.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void From_the_first_launch_to_a_relaunch_with_everything_still_there()
    {
        PlayBothGuidedMatches();
        ShopForThePig();
        SwitchTheMusicOff();
        RenameAndFindAMatch();
        PauseAndResume();
        FallAndRevive();
        DoubleThePrizeAndClaimTheWhirran();
        EarnTheNewMap();
        FollowTheGuideToIt();
        ChooseAnotherMap();

        game.Relaunch(after: TimeSpan.FromDays(1));
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal("Zoë", game.Widget("Name").Require<TextField>().Text);
        Assert.Equal(("pig", "zelquin"), (FighterOnShow, game.Record.WeaponIdSelected));
        // EarnTheNewMap puts the ladder on the row of NewMap and fills it, which moves the ladder
        // on by one; 4 is the step after that row. The chosen map differs from the new one, so it
        // must come from ChooseAnotherMap.
        Assert.Equal((ChosenMap, 4), (game.Record.MapIdSelected, LadderStep.CurrentIndexProgression));
        Assert.Contains("pig", game.Record.listCharacterUnlocked);
        Assert.False(game.Record.EnableMusic);
        // The selected map says nothing about NewMap, so its popup is opened as well: Play takes
        // clicks there only when the map is unlocked.
        game.ClickThrough("ChoseFish/Maps", $"{NewMap}/Cover");
        Assert.True(game.CanClick("ChoseOceanPopup/Play"));
    }

    private void PlayBothGuidedMatches()
    {
        game.ClickThrough("Next");
        game.RunUntil("the lesson asks for a walk", () => game.Texts.Contains("Move"));
        game.Drag("MoveStick", new Vector2(100, 0));
        game.FightUntil("the first results are up", () => game.CanClick("Play again"));
        // The first results offer no way home, which leads the player into the second guided
        // match; only the results of that one have the Home button.
        Assert.False(game.CanClick("Home"));

        game.ClickThrough("Play again");
        game.FightUntil("the second results are up", () => game.CanClick("EndGameV2/Home"));
        Assert.Equal(2, UserDataService.Instance.UserPlayedCount);
        game.ClickThrough("EndGameV2/Home");
    }

    private void ShopForThePig()
    {
        game.ClickThrough("ChoseFish/Animals", "ShopScreen/shark/Preview");
        game.RunUntil("the shark is tried on", () => FighterOnShow == "shark");

        // Putting the tiger on in between makes the last click a real change. Without it the pig
        // could be worn merely because it had just been unlocked, and the Select button would go
        // untested.
        game.ClickThrough("ShopScreen/pig/Unlock", "ShopScreen/tiger/Select", "ShopScreen/pig/Select");
        game.ClickThrough("ShopScreen/Home");
        Assert.Equal("pig", game.Record.CharacterIdSelected);
    }

    private void SwitchTheMusicOff() => game.ClickThrough("ChoseFish/Settings", "Music", "Settings/Close");

    private void RenameAndFindAMatch()
    {
        game.ClickThrough("EditName");
        game.Type("Name", "Zoë");
        game.ClickThrough("ChoseFish/Play");
        game.RunUntilShown(GUIName.GUI_RandomNationalityHandler);
        // Looks for a running label, because a seat can be in the stage before its name has been
        // revealed.
        game.RunUntil("the player has a seat", () => Stage.FindAll<RandomPlayerChild>()
            .Any(seat => seat.PlayerNameText is { IsRunning: true, Text: "Zoë" }));
    }

    private void PauseAndResume()
    {
        game.ClickThrough("Pause");
        float timeLeft = game.Match.TimeGameplay;
        game.RunFor(3);
        // Exact equality is meant here: a paused clock must not move at all in the three seconds,
        // not even by one frame.
        Assert.Equal(timeLeft, game.Match.TimeGameplay);

        game.ClickThrough("Resume");
        Assert.Equal(GameState.Playing, game.Match.CurGameState);
    }

    private void FallAndRevive()
    {
        // The lowest float keeps the condition on time played out of the way, however early in the
        // match the fall comes.
        GameConfigManager.Instance.GamePlayConfig.TimeplayToRevive = float.MinValue;
        game.Player.SetDead();
        game.ClickThrough("REVIVE");
        game.RunUntil("the player is back", () => game.Match.CountRevive == 1);
        Assert.False(game.Player.IsDead);
    }

    private void DoubleThePrizeAndClaimTheWhirran()
    {
        // One kill short of the step's requirement, so these kills alone do not fill it and the
        // doubling has to. With a requirement of 5, 4 kills become 8. A requirement of 1 would
        // give 0 kills, and then there is nothing to double.
        FallForGood(kills: LadderStep.RequireFragmentProgression - 1);
        game.ClickThrough("Double prize", "CLAIM");
        game.RunUntil("the ladder has moved on", () => LadderStep.CurrentIndexProgression == 1);
    }

    private void EarnTheNewMap()
    {
        game.ClickThrough("Play again");
        AwaitMatch();
        var ladder = ProgressionMapManager.Instance;
        // The row is found by its id, so reordering the ladder moves this jump with it; the index
        // expected after the relaunch would still have to be changed. The jump comes before the
        // fall because the next line reads the requirement of the row set here.
        ladder.SetupNextProgress(ladder.progressMap.ListProgressUnlockInOrder.FindIndex(row => row.id == NewMap));
        FallForGood(kills: LadderStep.RequireFragmentProgression);
        // Refusing the offer does not lose the map: the ladder still moves on, and the guide that
        // opens at home next leads to the map.
        game.ClickThrough("OfferProgressionPopup/No thanks", "EndGameV2/Home");
    }

    private void FollowTheGuideToIt()
    {
        game.ClickThrough("Next", "Next", "Step1/Maps", "Next", "Step3/Title", "Step4/Play");
        AwaitMatch();
        Assert.Equal(NewMap, EnviromentMap.Instance.MapID);
        // Leaving through the pause screen brings the player home, where ChooseAnotherMap looks
        // for its first button.
        game.ClickThrough("Pause", "PauseGame/Home");
    }

    private void ChooseAnotherMap()
    {
        game.ClickThrough("ChoseFish/Maps", $"{ChosenMap}/Cover", "ChoseOceanPopup/Play");
        AwaitMatch();
        Assert.Equal(ChosenMap, EnviromentMap.Instance.MapID);
    }

    private void AwaitMatch() => game.FightUntil("a match is in play", () => game.CanClick("Pause"));

    private void FallForGood(int kills)
    {
        game.Player.SetDead();
        game.RunUntilShown(GUIName.GUI_ReviveHandler);
        // Set after the fall and before the refusal: the refusal ends the match, and the results
        // then count this number in place of the kills really made. The popup comes up even when
        // the player has already revived once in this match.
        game.Player.Data.KillCount = kills;
        game.ClickThrough("RevivePopup/No thanks");
    }
}
