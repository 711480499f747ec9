/*
 * Checks the lobby that shows who joins a match. The first test opens it directly with names of
 * its own, twice in one launch, to see that nothing is carried over from one showing to the next;
 * the second reaches it through Play and looks at the pictures. Both run the game for 2.5 seconds,
 * by which time every seat must have been revealed.
 */
using Whirran.Content.Models;

namespace Whirran.Tests.Game.UI;

public sealed class MatchmakingTests
{
    private const int Lobby = GUIName.GUI_RandomNationalityHandler;

    [Fact]
    public void Every_showing_reveals_the_player_and_its_own_names_and_completes_once()
    {
        using var game = Launch.AtHome(configure: settings => settings.Network.Reachable = true);
        UserDataService.Instance.SetUserName("Zoë");
        // The smaller showing comes second, so rows left over from the ten would show up among the
        // three.
        foreach (int seats in (int[])[10, 3])
        {
            int completions = 0;
            var names = Enumerable.Range(0, seats).Select(seat => new NameInfo { Name = $"{seat}", Country = "??" });
            GUIManagerBase.instance.ShowGUI(
                Lobby, new RandomNationality.Data { botNames = [.. names], OnCompleted = () => completions++ });
            game.RunFor(2.5f);

            var revealed = Stage.FindAll<RandomPlayerChild>().Where(row => row.PlayerNameText.IsRunning).ToList();
            // The player takes the first seat in place of the first name given: three seats must
            // read Zoë, 1, 2.
            Assert.Equal(
                ["Zoë", .. names.Skip(1).Select(name => name.Name)], revealed.Select(row => row.PlayerNameText.Text));
            // The country ?? stands for no real one, and a row must have a flag picture even so.
            Assert.All(revealed, row => Assert.NotNull(row.FlagImage.Sprite));
            Assert.Equal(1, completions);

            GUIManagerBase.instance.HideGUI(Lobby);
            game.RunFor(1);
        }
    }

    [Fact]
    public void Only_the_players_seat_shows_an_animal_since_the_rivals_draw_theirs_in_the_arena()
    {
        using var game = Launch.AtHome(seed: 4, configure: settings => settings.Network.Reachable = true);
        game.ClickWhenReady("Play");
        game.RunUntilShown(Lobby);
        game.RunFor(2.5f);

        var seats = Stage.FindAll<RandomPlayerChild>().Where(row => row.Object.IsActiveInScene).ToList();
        Assert.Equal(10, seats.Count);
        Assert.Equal([GameService.Instance.CurrentSession.CharacterID], AnimalsOn(seats[0]));
        Assert.All(seats.Skip(1), seat => Assert.Empty(AnimalsOn(seat)));

        // A picture counts as an animal when its name is a character id, alone or followed by
        // _head. Images without a sprite give null, which matches no id.
        static IEnumerable<string> AnimalsOn(RandomPlayerChild seat) => seat.Object.GetAllInChildren<Image>()
            .Where(image => image.IsRunning).Select(image => image.Sprite?.Name)
            .Where(name => CastModels.CharacterIds.Any(id => name == id || name == id + "_head")).OfType<string>();
    }
}
