/*
 * Turns changes of the bound controls into Started, Performed and Canceled. Enable resolves the
 * bindings into sources and subscribes Evaluate to their controls; at each change Evaluate picks
 * the source pushed furthest and compares it with the driver so far. The driver is null while the
 * action rests, and Read takes its value from it. The asset's mask and devices are consulted only
 * in Enable, so a change to them takes effect after Disable and Enable.
 */
namespace Whirran.Engine.Input;

/// <summary>Something the player can do, whichever of its bound controls they do it with.</summary>
public sealed class InputAction
{
    private const string PressAndRelease = "Press(behavior=2)";

    private readonly InputAsset asset;
    private readonly InputAssetJson.Action definition;
    private InputSource[] sources = [];
    private Control[] controls = [];
    private InputSource? driver;

    internal InputAction(InputAsset asset, InputAssetJson.Action definition, IEnumerable<InputBinding> bindings)
    {
        (this.asset, this.definition) = (asset, definition);
        Bindings = [.. bindings];
    }

    public event Action<InputContext>? Started;

    public event Action<InputContext>? Performed;

    public event Action<InputContext>? Canceled;

    public string Name => definition.Name;

    public IReadOnlyList<InputBinding> Bindings { get; }

    public bool Enabled { get; private set; }

    /// <summary>The value of the source that drives the action; the default value while it rests.</summary>
    public T Read<T>() where T : struct => driver switch
    {
        null => default,
        IReadable<T> readable => readable.Read(),
        _ => throw new InvalidOperationException($"The action '{Name}' does not give a {typeof(T).Name}."),
    };

    public void Enable()
    {
        if (Enabled)
            return;

        // Resolved before anything is subscribed, so a binding that throws leaves the action
        // disabled and without listeners.
        sources = [.. ResolveSources()];
        // A control shared by two sources is kept once, or one change would run Evaluate twice.
        controls = [.. sources.SelectMany(source => source.Controls).Distinct()];
        foreach (var control in controls)
            control.Changed += Evaluate;
        Enabled = true;

        // Not at once: handlers are usually bound just after this call.
        if (definition.InitialStateCheck)
            InputHub.Current.CheckAtNextFrame(this);
    }

    /// <summary>Cancels the action if it is under way.</summary>
    public void Disable()
    {
        // Cleared first, because a control that is already raising Changed still calls Evaluate
        // after the unsubscription; Evaluate then returns on this flag.
        Enabled = false;
        foreach (var control in controls)
            control.Changed -= Evaluate;
        Cancel();
    }

    internal void CheckInitialState() => Evaluate(changed: null);

    private IEnumerable<InputSource> ResolveSources()
    {
        for (int i = 0; i < Bindings.Count; i++)
        {
            var binding = Bindings[i];
            if (binding.IsPartOfComposite)
                continue;

            // The parts are the rows right after the composite, up to the first that is not a
            // part. The asset's filter is applied to each part, not to the composite's own row.
            var parts = Bindings.Skip(i + 1).TakeWhile(next => next.IsPartOfComposite);
            var source = binding.IsComposite
                ? Composites.Create(binding.Path, [.. parts.Where(asset.Allows)])
                : new ControlGroup(asset.Allows(binding) ? [binding] : []);
            source.PerformsOnRelease = binding.Interactions switch
            {
                "" => false,
                PressAndRelease => true,
                var unknown => throw new FormatException($"Unknown input interaction '{unknown}'."),
            };
            yield return source;
        }
    }

    private void Evaluate(Control? changed)
    {
        if (!Enabled)
            return;

        var previous = driver;
        if (Strongest() is not { } strongest)
        {
            // The driver is still the released source here, so handlers can read its current
            // value; Cancel clears it afterwards.
            if (previous is { PerformsOnRelease: true })
                Raise(Performed, InputPhase.Performed);
            Cancel();
            return;
        }

        driver = strongest;
        if (previous is null)
            Raise(Started, InputPhase.Started);

        // Changes in a weaker source do not count: while a stick at 0.9 drives, another that moves
        // to 0.4 raises nothing.
        bool valueChanged = strongest != previous || Array.IndexOf(strongest.Controls, changed) >= 0;
        // Enabled is asked again because a Started handler may have disabled the action.
        if (Enabled && (previous is null || (valueChanged && definition.Type == InputActionType.Value)))
            Raise(Performed, InputPhase.Performed);
    }

    private InputSource? Strongest()
    {
        InputSource? strongest = null;
        foreach (var source in sources)
        {
            // Strictly greater, so a source at 0 is not chosen and the earlier binding wins a tie.
            if (source.Magnitude > (strongest?.Magnitude ?? 0))
                strongest = source;
        }

        // A trigger at 0.3 leaves a Button at rest but drives a Value. Without a source the
        // comparison with null is false, and null is returned.
        bool tooLight = definition.Type == InputActionType.Button && strongest?.Magnitude < ControlGroup.PressPoint;
        return tooLight ? null : strongest;
    }

    private void Cancel()
    {
        if (driver is null)
            return;

        // Cleared before the event, so that Read gives the default value in Canceled handlers.
        driver = null;
        Raise(Canceled, InputPhase.Canceled);
    }

    private void Raise(Action<InputContext>? handlers, InputPhase phase) => Guard.Raise(handlers, new(this, phase));
}
