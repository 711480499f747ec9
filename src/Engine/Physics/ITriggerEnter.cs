namespace Whirran.Engine.Physics;

/// <summary>A component that hears when its object's collider begins to overlap one, either being a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
