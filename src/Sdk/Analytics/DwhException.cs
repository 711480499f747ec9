using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>A report of an error, sent on its own: no envelope, no queue, one attempt.</summary>
public sealed class DwhException(object cause)
{
    [JsonPropertyName("message")]
    public readonly string? Message = cause.ToString();

    public void Send() => VeskorThreadUtils.Execute(() => Warehouse.Post(Warehouse.UrlOf(Warehouse.Exception), this));
}
