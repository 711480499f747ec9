namespace Whirran.Engine.Physics;

/// <summary>A component that hears of a trigger overlap in every fixed step after the one it began in.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
