namespace Zorvik;

/// <summary>Debug keys for the time scale: A lowers it, S raises it and D resets it.</summary>
public sealed class TimeController : Component
{
    public float difference = 0.01f;

    protected override void OnUpdate()
    {
        if (Devices.IsHeld(Key.A))
            Time.Scale = Math.Max(0, Time.Scale - difference);
        if (Devices.IsHeld(Key.S))
            Time.Scale += difference;
        if (Devices.IsHeld(Key.D))
            Time.Scale = 1;
    }
}
