/*
 * Launches a match with three bots and checks that the player's name tag and marks can be told
 * from the bots', and that a pooled tag sheds that look when a bot gets it. The constructor turns
 * drawing on and runs the first second; each test then swaps tags through the fighters' renderers
 * and runs another second before it reads the scene. xUnit builds an instance per test, so each
 * has a match of its own.
 */
namespace Whirran.Tests.Content.Fighters;

public sealed class PlayerMarkTests : IDisposable
{
    private readonly LaunchedGame game = Launch.InMatch(bots: 3);

    public PlayerMarkTests()
    {
        game.Host.Draws = true;
        game.RunFor(1);
    }

    private PlayerCBehavior Player => game.Player;

    private List<CharacterBehavior> Bots => [.. game.Fighters.Except([Player])];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_players_tag_wears_the_arrow_and_a_colour_that_no_bot_shows_and_it_lies_over_the_others()
    {
        var own = Tag(Player).NameText.Color;
        // This bot asks for a tag after the player has one, so the player's place as last child
        // cannot come merely from being made last.
        Bots[0].CRenderer.CreateFishName("Latecomer", "");
        game.RunFor(1);

        Assert.Same(Tag(Player).Transform, Tag(Player).Transform.Parent!.Children[^1]);
        Assert.True(Arrow(Player).IsActive);
        Assert.Contains(Marks(Player), mark => Rgb(mark.Color) == Rgb(own));
        foreach (var bot in Bots)
        {
            Assert.False(Arrow(bot).IsActive, bot.Data.CharacterName);
            Assert.Equal(Color.White, Tag(bot).NameText.Color);
            Assert.DoesNotContain(Marks(bot), mark => Rgb(mark.Color) == Rgb(own));
        }
    }

    [Fact]
    public void A_tag_that_the_player_wore_comes_back_from_the_pool_plain_on_a_bot()
    {
        var (bot, worn) = (Bots[0], Tag(Player));
        bot.CRenderer.ReturnUsernameToPool();
        Player.CRenderer.ReturnUsernameToPool();
        List<SceneObject> others = [];
        // Tags are taken until the worn one comes out or none is left. The others are held back
        // until the end, so that the worn tag, returned alone, is what the bot's request gets.
        while (Pools.Take(CharacterRenderer.NameTagPool) is { } free && free != worn.Object)
            others.Add(free);
        Pools.Return(worn.Object);

        bot.CRenderer.CreateFishName("Lookalike", "");
        Player.CRenderer.CreateFishName("Player", "");
        game.RunFor(1);

        Assert.Same(worn, Tag(bot));
        Assert.Equal((false, Color.White), (Arrow(bot).IsActive, Tag(bot).NameText.Color));
        Assert.True(Arrow(Player).IsActive);
        others.ForEach(Pools.Return);
    }

    private static CharacterNameUI Tag(CharacterBehavior fighter) => fighter.CRenderer.UserName!;

    private static SceneObject Arrow(CharacterBehavior fighter) =>
        Tag(fighter).Transform.Find("Lift/PlayerArrow")!.Object;

    // Rings, aim and dash arrows; a bot's health bar takes a colour at random and is not one of them.
    private static List<SpriteRenderer> Marks(CharacterBehavior fighter) =>
        fighter.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    // The colour with its alpha left out, since marks are drawn at several strengths of the same colour.
    private static (float, float, float) Rgb(Color color) => (color.R, color.G, color.B);
}
