namespace Whirran.Engine.UI;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Pressable
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>The action that the template bound; it runs before the listeners.</summary>
    public Action<bool>? OnChange { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    /// <summary>Like a tab: a click only turns it on, and that turns off the exclusive toggles beside it.</summary>
    public bool IsExclusive { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, silently: false);
    }

    public void SetSilently(bool on) => Set(on, silently: true);

    public override void Click() => IsOn = IsExclusive || !IsOn;

    protected override void OnWake() => ShowState();

    private void Set(bool on, bool silently)
    {
        if (isOn == on)
            return;

        isOn = on;
        ShowState();
        if (on && IsExclusive && Object?.Transform.Parent is { } parent)
        {
            foreach (var other in parent.Children.Select(child => child.Object.Get<Toggle>()).ToList())
            {
                if (other is { IsExclusive: true } && other != this)
                    other.Set(false, silently);
            }
        }

        if (silently)
            return;

        OnChange?.Invoke(on);
        Changed?.Invoke(on);
    }

    private void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
