using System.Runtime.CompilerServices;
using Whirran.Engine.Net;

namespace Zorvik;

/// <summary>Waits for a request and carries on on the main thread.</summary>
public readonly struct WebRequestAwaiter(WebRequest request) : INotifyCompletion
{
    public bool IsCompleted => request.IsDone;

    public WebRequest GetResult() => request;

    public void OnCompleted(Action continuation) => request.WhenDone(continuation);
}
