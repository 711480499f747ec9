using System.Text.Json.Nodes;
using Whirran.Providers;

namespace Whirran.Harness;

// What the game's services have stored and reported.
public partial class Launched
{
    public UserData Record => UserDataService.Instance.UserData;

    /// <summary>What the analytics back-ends have received so far, in this launch and earlier ones.</summary>
    public List<JsonNode> Journal
    {
        get
        {
            var journal = EventJournal.Current;
            journal.Flush();
            using var file = new FileStream(journal.Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            string[] lines = new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return [.. lines.Select(line => JsonNode.Parse(line)!)];
        }
    }

    /// <summary>The names of the events in the journal, whichever back-end they went to.</summary>
    public IEnumerable<string> Events => Journal.Select(line => (string)line["name"]!);

    public List<string> EventsOf(string backEnd) =>
        [.. Journal.Where(line => (string?)line["backEnd"] == backEnd).Select(line => (string)line["name"]!)];
}
