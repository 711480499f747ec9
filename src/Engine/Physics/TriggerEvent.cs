namespace Whirran.Engine.Physics;

/// <summary>What can become of an overlap in a step.</summary>
[Flags]
internal enum TriggerEvent
{
    None = 0,
    Enter = 1,
    Stay = 2,
    Exit = 4,
}
