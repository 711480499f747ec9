/*
 * Loads the input asset from an embedded resource and gives typed access to its "Player" map. The
 * constructor does all the loading; the other members forward to Asset or search its actions, so
 * enabling, masking or restricting devices here affects the whole asset and not only the player's
 * map.
 */
using System.Collections;

namespace Whirran.Characters;

/// <summary>The player's input actions, read from the asset that is compiled into the program.</summary>
public sealed partial class PlayerInputConfig : IEnumerable<InputAction>, IDisposable
{
    private const string ResourceName = "PlayerInputConfig.json";

    public PlayerInputConfig()
    {
        // Both composites are registered before the asset is built, so that their names are
        // already known when its bindings need them.
        JoystickPressInputComposite.Register();
        PointerInputComposite.Register();
        // If the resource is not embedded under this exact name, the stream is null and the
        // StreamReader constructor throws.
        using var json = new StreamReader(typeof(PlayerInputConfig).Assembly.GetManifestResourceStream(ResourceName)!);
        Asset = new InputAsset(json.ReadToEnd());
        Player = new PlayerActions(Asset["Player"]);
    }

    public InputAsset Asset { get; }

    public PlayerActions Player { get; }

    public InputBinding? BindingMask
    {
        get => Asset.BindingMask;
        set => Asset.BindingMask = value;
    }

    public IReadOnlyList<DeviceKind>? Devices
    {
        get => Asset.Devices;
        set => Asset.Devices = value;
    }

    public IReadOnlyList<string> ControlSchemes => Asset.ControlSchemes;

    public IEnumerable<InputBinding> Bindings => this.SelectMany(action => action.Bindings);

    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public void Dispose() => Asset.Disable();

    public bool Contains(InputAction action) => Asset.Actions.Contains(action);

    public InputAction? FindAction(string name) => this.FirstOrDefault(action => action.Name == name);

    public InputBinding? FindBinding(InputBinding mask) => Bindings.FirstOrDefault(binding => binding.Matches(mask));

    public IEnumerator<InputAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
