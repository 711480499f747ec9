/*
 * Launches the game's services on a stage without any screens, so that tests can read the player's
 * record and the events the back-ends received. The base class is handed Start, which runs the
 * preparation, builds the service root and sets the start-up routine going. Started then runs the
 * game until GameService reports IsInit, so results of start-up are to be read after it.
 */
using System.Text.Json.Nodes;
using Whirran.Content.Scenes;
using Whirran.Providers;

namespace Whirran.Tests.Game.Services;

/// <summary>A launch of the services alone, without screens.</summary>
public sealed class ServicesLaunch(Action<Whirran.Engine.Settings>? configure = null, Action? prepare = null)
    : Launched(configure: configure, start: () => Start(prepare))
{
    public UserData Record => UserDataService.Instance.UserData;

    public List<JsonNode> Journal => ReadJournal();

    /// <summary>What the back-ends have received so far, in the current launch and earlier ones.</summary>
    public static List<JsonNode> ReadJournal()
    {
        // Flushed first, so that events still buffered are in the file. The sharing mode lets the
        // journal keep the file open for writing meanwhile.
        EventJournal.Current.Flush();
        using var file = new FileStream(EventJournal.Current.Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        string[] lines = new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => JsonNode.Parse(line)!)];
    }

    public List<string> EventsOf(string backEnd) =>
        [.. Journal.Where(line => (string?)line["backEnd"] == backEnd).Select(line => (string)line["name"]!)];

    public ServicesLaunch Started()
    {
        RunUntil("start-up has finished", () => GameService.Instance.IsInit);
        return this;
    }

    public void Restart(TimeSpan after = default)
    {
        Relaunch(after);
        Started();
    }

    private static void Start(Action? prepare)
    {
        // Comes before the service root is built, so that stored preferences and replaced
        // providers are in place when the services look for them.
        prepare?.Invoke();
        Stage.Add(ServiceRoot.Build());
        GameService.Instance.Run(GameService.Instance.IStartServices());
    }
}
