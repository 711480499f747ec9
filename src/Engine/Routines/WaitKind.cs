/*
 * Tells Routine when to resume; NextFrame is zero, matching the default Wait.
 */
namespace Whirran.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
    Routine,
}
