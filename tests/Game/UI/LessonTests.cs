/*
 * Plays the guided first match and checks that its panels follow what the player does, whether in
 * the expected order or not. A panel is recognised by its title among the texts on show, and input
 * comes either from raw keys or from drags on the sticks. Each test gets its own first launch, so
 * the lesson begins at the demonstration every time.
 */
namespace Whirran.Tests.Game.UI;

public sealed class LessonTests : IDisposable
{
    private readonly LaunchedGame game = Launch.FirstTime();

    private GameplayBManager Match => game.Match;

    private PlayerCBehavior Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_follows_the_panels_with_keys_and_mouse_to_the_end_of_the_first_match()
    {
        AwaitPanel("Meet your whirran");
        game.RunUntil("both targets are down", () => game.Fighters.Count(c => c.IsDead) == 2);
        game.ClickWhenReady("Next");

        AwaitPanel("Move");
        Assert.False(game.CanClick("Pause"));
        InputFeed.Key(Key.D, down: true);
        game.RunUntil("the player has crossed the middle", () => Player.Transform.Position.X > 0);
        Assert.True(Match.Tutorial.MeatIndicator.IsActive);
        // The key stays down until it is released here; otherwise the player would walk on through
        // the throwing step.
        InputFeed.Key(Key.D, down: false);

        AwaitPanel("Throw, then catch");
        game.Drag("AimStick", new Vector2(-100, 0));
        AwaitPanel("Knock out all three rivals");
        game.FightUntil("the lesson is over", () => GameService.Instance.IsFinishTutorial);

        // The end of the lesson and the start of the match clock are two moments, so each has its
        // own wait; the panels are checked only after the second.
        game.FightUntil("the clock runs", () => Match.CurGameState == GameState.Playing);
        Assert.DoesNotContain(Match.UIGame.ListTutorialGO, panel => panel.IsActive);
        game.FightUntil("the results are up", () => Stage.Find<EndGameV2>() != null);
        Assert.Equal(1, UserDataService.Instance.UserPlayedCount);
    }

    [Fact]
    public void A_throw_before_any_step_leads_on_and_a_late_key_release_does_not_lead_back()
    {
        game.ClickWhenReady("Next");
        AwaitPanel("Move");
        game.Drag("AimStick", new Vector2(-100, 0));
        AwaitPanel("Knock out all three rivals");

        // A movement key is what completes the walking step. Pressed and released during the last
        // step, it must leave the step index alone.
        InputFeed.Key(Key.W, down: true);
        game.Step();
        InputFeed.Key(Key.W, down: false);
        game.RunFor(1);
        Assert.Equal(TutorialStep.step4_minimatch, Match.Tutorial.CurStepIndex);

        game.Click("Skip");
        game.RunUntil("the clock runs", () => Match.CurGameState == GameState.Playing);
    }

    [Fact]
    public void The_stand_in_of_the_demonstration_leaves_the_field_to_the_player()
    {
        AwaitPanel("Meet your whirran");
        game.RunUntil("both targets are down", () => game.Fighters.Count(c => c.IsDead) == 2);
        var standIn = game.Fighters.Single(c => !c.IsDead);

        game.ClickWhenReady("Next");
        AwaitPanel("Move");

        Assert.DoesNotContain(standIn, game.Fighters);
        Assert.False(standIn.Object.IsActive);
    }

    private void AwaitPanel(string title) => game.RunUntil($"\"{title}\" shows", () => game.Texts.Contains(title));
}
