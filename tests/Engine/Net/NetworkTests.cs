/*
 * Pins how an endpoint and a path become one URL: a slash is not doubled, a base path stays in
 * front, and the endpoint's query moves to the end, joined with an ampersand when the path brings
 * its own.
 */
using Whirran.Engine.Net;

namespace Whirran.Tests.Engine.Net;

public sealed class NetworkTests
{
    [Theory]
    [InlineData("http://127.0.0.1:9", "/config", "http://127.0.0.1:9/config")]
    [InlineData("http://127.0.0.1:9/", "/config", "http://127.0.0.1:9/config")]
    [InlineData("http://127.0.0.1:9/base", "/config", "http://127.0.0.1:9/base/config")]
    [InlineData("http://127.0.0.1:9/?key=k", "/config", "http://127.0.0.1:9/config?key=k")]
    [InlineData("http://127.0.0.1:9/base?key=k&a=b", "/config", "http://127.0.0.1:9/base/config?key=k&a=b")]
    [InlineData("http://127.0.0.1:9?key=k", "/config?id=3", "http://127.0.0.1:9/config?id=3&key=k")]
    public void A_path_joins_before_the_base_s_query(string endpoint, string path, string url) =>
        Assert.Equal(url, Network.Join(endpoint, path));
}
