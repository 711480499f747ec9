namespace Whirran.Engine.Physics;

/// <summary>A component that hears when a trigger overlap ends, also because the other side was disabled.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
