/*
 * Deserializes an asset's JSON into the records from which InputAsset builds its maps.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Whirran.Engine.Input;

/// <summary>The stored form of an <see cref="InputAsset"/>.</summary>
internal sealed record InputAssetJson(string Name, InputAssetJson.Map[] Maps, string[] ControlSchemes)
{
    /// <summary>
    /// A parameter without a default, such as Name or Type, must be present or parsing throws,
    /// while Id may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter<InputActionType>() },
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// The JSON literal null deserializes to null, which is turned into the exception here.
    /// </summary>
    public static InputAssetJson Parse(string json) =>
        JsonSerializer.Deserialize<InputAssetJson>(json, Options) ?? throw new JsonException("The asset is empty.");

    public sealed record Map(string Name, Action[] Actions, InputBinding[] Bindings, string Id = "");

    public sealed record Action(
        string Name, InputActionType Type, string Id = "", string ExpectedControl = "", bool InitialStateCheck = false);
}
