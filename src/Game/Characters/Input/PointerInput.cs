namespace Whirran.Characters;

/// <summary>The value of a touch action: the mouse or one finger, in screen pixels.</summary>
public readonly record struct PointerInput(
    bool Contact,
    int InputId,
    Vector2 Position,
    Vector2 Tilt = default,
    float Pressure = 0,
    Vector2 Radius = default,
    float Twist = 0);
