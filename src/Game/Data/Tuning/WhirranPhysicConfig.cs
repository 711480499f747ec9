/*
 * Supplies the numbers for a whirran's flight as public fields, each with a default that stands
 * until something assigns another value.
 */
namespace Whirran.Data;

/// <summary>The tuning of a whirran's flight.</summary>
public sealed class WhirranPhysicConfig
{
    public float TotalFlyTime = 0.5f;
    public float TimeHomingInterval = 0.1f;
    public float MinSpeedOnAir = 5;
    public float MultiplierRotateSpeed = 1;
    public float TimeDriffOnGround = 0.25f;
    public float MultiDragIncreaseWhileHoming = 1;
    public float LimitDragValue = 10;
    public float TimeVelocityDecrease = 0.5f;
}
