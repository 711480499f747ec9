namespace Whirran.Match;

/// <summary>Something in a 2D scene that can be caught once, and then goes back to the pools.</summary>
public class Collectable : Component
{
    public int EnergyValue = 2;
    public int PointValue;
    public bool IsDestroy = true;
    public TypeCollect myCollectType;

    public bool CanCatch => !IsDestroy;

    public void Init(int energy, int points, TypeCollect type) =>
        (EnergyValue, PointValue, myCollectType, IsDestroy) = (energy, points, type, false);

    public void Catch(Vector3? moveTo = null)
    {
        if (IsDestroy)
            return;

        IsDestroy = true;
        Destroy();
    }

    public void Destroy() => Pools.Return(Object);
}
