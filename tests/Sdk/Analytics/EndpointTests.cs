/*
 * Checks that a user name, password and query written into the warehouse's address reach the
 * warehouse with requests but stay out of everything else. The test restarts the SDK with such an
 * address, sends one report that arrives and one that is refused, and forces two writes so that
 * the store and its backup both hold the refused one. It then compares headers, envelopes, files
 * and log lines with the parts of the configured address.
 */
using System.Text;
using System.Text.Json.Nodes;
using Veskor;

namespace Whirran.Tests.Sdk.Analytics;

/// <summary>What the warehouse's endpoint setting holds beyond a host.</summary>
public sealed class EndpointTests : IDisposable
{
    private readonly SdkLaunch sdk = new();

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData("http://user:secret@{0}/?key=secret2", "", "?key=secret2", "user:secret")]
    [InlineData("http://user:secret@{0}", "", "", "user:secret")]
    [InlineData("http://user:se%3Acret@{0}/base/", "/base", "", "user:se:cret")]
    [InlineData("http://{0}/base?key=secret2", "/base", "?key=secret2", null)]
    public void Its_credentials_and_query_go_only_into_its_requests(
        string endpoint, string path, string query, string? credentials)
    {
        // The scheme is cut off the fake server's address, leaving the host and port to fill {0}
        // after any user name and password.
        sdk.WarehouseUrl = string.Format(endpoint, sdk.Warehouse.Url["http://".Length..]);
        // A 500 keeps the property report unsent, so its URL has to be written to the store.
        sdk.Warehouse.Respond = request => new Reply("", request.Path.StartsWith(path + "/property-log") ? 500 : 200);
        sdk.Restart();
        DWHLog.Log.ActionLog("Home", "Shop", 1, 0);
        DWHLog.Log.PropertyLog(0, "name", "kept", 0);
        sdk.Receive(path + "/action-log" + query);
        sdk.Until("the other has failed", () => sdk.Logged("InternalServerError") > 0);

        // Two writes, so that the backup too holds the report that waits.
        for (int write = 0; write < 2; write++)
        {
            // The count is taken before saving, so the wait below ends on this write and not an
            // earlier one.
            int saves = sdk.Logged("Save Data finished");
            VeskorData.Instance.Save("write", write);
            VeskorData.Instance.SaveData();
            sdk.UntilLogged("Save Data finished", saves + 1);
        }

        string authorization = credentials == null
            ? "none"
            : "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(credentials));
        // The header carries the unescaped form: "user:se%3Acret" in the address is sent as
        // "user:se:cret".
        Assert.All(sdk.Warehouse.Requests, request =>
            Assert.Equal(authorization, request.Headers.GetValueOrDefault("Authorization", "none")));
        var sent = sdk.Warehouse.Requests.First(request => request.Path.Contains("/action-log"));
        Assert.Equal(sdk.Warehouse.Url + path + "/action-log", (string?)JsonNode.Parse(sent.Body)!["URL"]);
        string[] kept = [File.ReadAllText(sdk.StorePath), File.ReadAllText(sdk.StorePath + ".bak")];
        Assert.All(kept, file => Assert.Contains(sdk.Warehouse.Url + path + "/property-log", file));

        var configured = new Uri(sdk.WarehouseUrl);
        string[] secrets = [configured.UserInfo, configured.Query.TrimStart('?')];
        // An absent part must go, since every text contains the empty string and the check below
        // would then fail.
        secrets = [.. secrets.Where(part => part != "")];
        Assert.All(
            [.. kept, .. sdk.Warehouse.Requests.Select(request => request.Body), .. sdk.Game.LogLines],
            text => Assert.All(secrets, secret => Assert.DoesNotContain(secret, text)));
    }
}
