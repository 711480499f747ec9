using Whirran.Engine.Net;

namespace Zorvik;

/// <summary>Lets a request be awaited.</summary>
public static class WebRequestExtensions
{
    public static WebRequestAwaiter GetAwaiter(this WebRequest request) => new(request);
}
