namespace Whirran.Tests.Game.UI;

public sealed class MatchmakingTests
{
    private const int Lobby = GUIName.GUI_RandomNationalityHandler;

    [Fact]
    public void Every_showing_reveals_the_player_and_its_own_names_and_completes_once()
    {
        using var game = Launch.AtHome(configure: settings => settings.Network.Reachable = true);
        UserDataService.Instance.SetUserName("Zoë");
        foreach (int seats in (int[])[10, 3])
        {
            int completions = 0;
            var names = Enumerable.Range(0, seats).Select(seat => new NameInfo { Name = $"{seat}", Country = "??" });
            GUIManagerBase.instance.ShowGUI(
                Lobby, new RandomNationality.Data { botNames = [.. names], OnCompleted = () => completions++ });
            game.RunFor(2.5f);

            var revealed = Stage.FindAll<RandomPlayerChild>().Where(row => row.PlayerNameText.IsRunning).ToList();
            Assert.Equal(
                ["Zoë", .. names.Skip(1).Select(name => name.Name)], revealed.Select(row => row.PlayerNameText.Text));
            Assert.All(revealed, row => Assert.NotNull(row.FlagImage.Sprite));
            Assert.Equal(1, completions);

            GUIManagerBase.instance.HideGUI(Lobby);
            game.RunFor(1);
        }
    }
}
