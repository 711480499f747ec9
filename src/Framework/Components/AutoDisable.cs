namespace Zorvik;

/// <summary>Deactivates its object some seconds after each time that it is enabled.</summary>
public sealed class AutoDisable : Component
{
    public float TimeDisable = 5;

    protected override void OnEnable() => Run(DisableLater());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> DisableLater()
    {
        yield return Wait.Seconds(TimeDisable);
        Object.SetActive(false);
    }
}
