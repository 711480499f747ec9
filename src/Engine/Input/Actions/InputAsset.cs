namespace Whirran.Engine.Input;

/// <summary>Action maps and their bindings, read from JSON.</summary>
public sealed class InputAsset
{
    public InputAsset(string json)
    {
        var stored = InputAssetJson.Parse(json);
        (Name, ControlSchemes) = (stored.Name, stored.ControlSchemes);
        Maps = [.. stored.Maps.Select(Build)];
    }

    public string Name { get; }

    public IReadOnlyList<InputActionMap> Maps { get; }

    public IReadOnlyList<string> ControlSchemes { get; }

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>When set, actions enabled from then on use only the bindings that match it.</summary>
    public InputBinding? BindingMask { get; set; }

    /// <summary>When set, actions enabled from then on listen only to these devices.</summary>
    public IReadOnlyList<DeviceKind>? Devices { get; set; }

    public InputActionMap this[string map] =>
        Maps.FirstOrDefault(candidate => candidate.Name == map)
        ?? throw new KeyNotFoundException($"The input asset '{Name}' has no map '{map}'.");

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    internal bool Allows(InputBinding binding) =>
        (BindingMask is null || binding.Matches(BindingMask))
        && (Devices is null || binding.Path is not ['<', ..]
            || Devices.Contains(ControlPath.Parse(binding.Path).Device));

    private InputActionMap Build(InputAssetJson.Map map) => new(map.Name,
    [
        .. map.Actions.Select(action =>
            new InputAction(this, action, map.Bindings.Where(binding => binding.Action == action.Name))),
    ]);
}
