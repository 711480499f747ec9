namespace Whirran.Harness;

/// <summary>How a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(string Body = "", int Status = 200)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static Reply Never => new() { After = new TaskCompletionSource().Task };

    /// <summary>Bytes that are not HTTP.</summary>
    public static Reply Garbage => new("\0\u0001 no protocol at all\r\n\r\n") { IsRaw = true };

    /// <summary>The answer is held back until this has finished.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>Sends the body alone, without status line or headers.</summary>
    public bool IsRaw { get; init; }
}
