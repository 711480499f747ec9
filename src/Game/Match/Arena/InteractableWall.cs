using static Zorvik.GameConst;

namespace Whirran.Match;

/// <summary>A wall that throws sparks where a whirran strikes it.</summary>
public sealed class InteractableWall : EnviromentInteract, WhirranInteractable
{
    /// <summary>1 picks the second kind of sparks.</summary>
    public int WallParticleType;

    public void WhirranInteract(Vector3 hitPoint) => Pools.Place(
        WallParticleType == 1 ? PoolDefine.Wall2particle : PoolDefine.Wallparticle, Transform.Parent, hitPoint);
}
