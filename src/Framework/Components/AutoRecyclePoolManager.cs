namespace Zorvik;

/// <summary>Returns its object to the pools some seconds after each time that it is enabled.</summary>
public sealed class AutoRecyclePoolManager : Component
{
    public float Timer = 5;

    private float countdown;

    protected override void OnEnable() => countdown = Timer;

    protected override void OnUpdate()
    {
        countdown -= Time.Delta;
        if (countdown <= 0)
            Pools.Return(Object);
    }
}
