namespace Whirran.Engine.Audio;

/// <summary>Knocks that the player feels, if the host has something to shake.</summary>
public static class Haptics
{
    public static event Action<HapticImpact> Impacted
    {
        add => Runtime.State<Listeners>().All += value;
        remove => Runtime.State<Listeners>().All -= value;
    }

    public static void Impact(HapticImpact impact) => Guard.Raise(Runtime.State<Listeners>().All, impact);

    private sealed class Listeners
    {
        public Action<HapticImpact>? All;
    }
}
