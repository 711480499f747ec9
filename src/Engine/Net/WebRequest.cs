using System.Text;

namespace Whirran.Engine.Net;

/// <summary>
/// An HTTP request that runs beside the frames: <c>yield return request.Completion;</c>, then read the outcome.
/// It never throws; whatever goes wrong becomes its <see cref="Error"/>.
/// </summary>
public sealed class WebRequest
{
    private const int LargestAnswer = 16 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(Network.CreateHandler())
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LargestAnswer,
    });

    private volatile bool isDone;
    private Task sending = Task.CompletedTask;

    private WebRequest()
    {
    }

    public bool IsDone => isDone;

    public Wait Completion => Wait.Until(() => isDone);

    public bool Succeeded => isDone && Error == null;

    /// <summary>What failed, an error status included; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer's body, read as UTF-8.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Gets endpoint + path. With an empty endpoint the request has failed by the time this returns.</summary>
    public static WebRequest Get(string endpoint, string path = "")
    {
        if (string.IsNullOrWhiteSpace(endpoint))
            return new WebRequest { Error = "No endpoint is configured", isDone = true };

        var request = new WebRequest();
        request.sending = Task.Run(() => request.Send(Network.Join(endpoint, path)));
        return request;
    }

    /// <summary>Runs the action on the main thread, in a frame after the request has ended.</summary>
    public void WhenDone(Action action)
    {
        var runtime = Runtime.Current;
        sending.ContinueWith(_ => runtime.Post(action), TaskScheduler.Default);
    }

    private async Task Send(string url)
    {
        try
        {
            using var answer = await Client.Value.GetAsync(url);
            Text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF');
            if (!answer.IsSuccessStatusCode)
                Error = $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}";
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }

        isDone = true;
    }
}
