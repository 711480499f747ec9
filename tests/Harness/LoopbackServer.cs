using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Whirran.Harness;

/// <summary>A real HTTP server on a free loopback port, which records what it is sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();
    private readonly CancellationTokenSource closing = new();

    /// <param name="respond">Without it, every request gets an empty 200.</param>
    public LoopbackServer(Func<ReceivedRequest, Reply>? respond = null)
    {
        Respond = respond ?? (_ => new Reply());
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>An address at which nobody listens.</summary>
    public static string DeadUrl => "http://127.0.0.1:1";

    public string Url { get; }

    public Func<ReceivedRequest, Reply> Respond { get; set; }

    /// <summary>In order of arrival; a request is listed before it is answered.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        var request = await Read(stream);
        var reply = Respond(request);
        requests.Enqueue(request);
        await reply.After.WaitAsync(closing.Token);

        byte[] body = Encoding.UTF8.GetBytes(reply.Body);
        string head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(reply.IsRaw ? body : [.. Encoding.ASCII.GetBytes(head), .. body], closing.Token);
    }

    private async Task<ReceivedRequest> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body's length can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync(closing.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(closing.Token))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0 && await reader.ReadBlockAsync(body, closing.Token) < body.Length)
            throw new EndOfStreamException();
        string text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new ReceivedRequest(start[0], start[1], headers, text);
    }
}
