namespace Whirran.Harness;

/// <summary>What a <see cref="LoopbackServer"/> was sent. The path includes the query.</summary>
public sealed record ReceivedRequest(
    string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
