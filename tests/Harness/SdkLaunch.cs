using System.Text.Json.Nodes;
using Veskor;

namespace Whirran.Harness;

/// <summary>A launch of the SDK alone, with a warehouse and an A/B gateway on loopback.</summary>
public sealed class SdkLaunch : IDisposable
{
    public SdkLaunch()
    {
        (WarehouseUrl, GatewayUrl) = (Warehouse.Url, Gateway.Url);
        Game = new Launched(configure: settings =>
            (settings.Endpoints.Warehouse, settings.Endpoints.AbGateway) = (WarehouseUrl, GatewayUrl));
    }

    public LoopbackServer Warehouse { get; } = new();

    public LoopbackServer Gateway { get; } = new(_ => new Reply("""{"configs": []}"""));

    /// <summary>Takes effect at the next launch.</summary>
    public string WarehouseUrl { get; set; }

    /// <summary>Takes effect at the next launch.</summary>
    public string GatewayUrl { get; set; }

    public Launched Game { get; }

    public string StorePath => Path.Combine(Game.DataFolder, "data", "Sdk", "Data.txt");

    /// <summary>The envelopes in the store's file.</summary>
    public JsonArray StoredReports => JsonNode.Parse(
        (string?)JsonNode.Parse(File.ReadAllText(StorePath))!["Request_Queue"] ?? "[]")!.AsArray();

    public static JsonObject MessageIn(JsonNode? envelope) => JsonNode.Parse((string)envelope!["data"]!)!.AsObject();

    /// <summary>The messages that a warehouse has been sent at that path.</summary>
    public static List<JsonObject> MessagesAt(LoopbackServer warehouse, string path) =>
    [
        .. warehouse.Requests.Where(request => request.Path == path)
            .Select(request => MessageIn(JsonNode.Parse(request.Body))),
    ];

    public void Start()
    {
        VeskorMain.Init();
        Until("the SDK is ready", () => VeskorMain.InitComplete);
    }

    public void Restart(TimeSpan after = default)
    {
        Game.Relaunch(after);
        Start();
    }

    /// <summary>The clock stands still during requests, so none of them times out.</summary>
    public void Until(string what, Func<bool> condition) =>
        Game.RunWithThreadsUntil(what, condition, holdClock: () => VeskorNetUtils.IsBusy);

    public void UntilLogged(string text, int times = 1) => Until($"\"{text}\" is logged", () => Logged(text) >= times);

    public void Pass(float seconds)
    {
        float end = Time.Real + seconds;
        Until("the time has passed", () => Time.Real >= end);
    }

    public int Logged(string text) => Game.LogLines.Count(line => line.Contains(text));

    public List<JsonObject> Received(string path) => MessagesAt(Warehouse, path);

    public List<JsonObject> Receive(string path, int count = 1)
    {
        Until($"{path} has had {count}", () => Received(path).Count >= count && !VeskorNetUtils.IsBusy);
        return Received(path);
    }

    public void Dispose()
    {
        Warehouse.Dispose();
        Gateway.Dispose();
        Game.Dispose();
    }
}
