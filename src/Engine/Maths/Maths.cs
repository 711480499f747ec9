namespace Whirran.Engine;

/// <summary>Interpolation and smoothing. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Like <see cref="float.Lerp"/>, but never beyond either end.</summary>
    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float amount)
    {
        float t = Clamp01(amount);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter turn between two angles, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>One step of a critically damped spring that takes about the given time to arrive.</summary>
    public static float Smooth(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var speed = new Vector3(velocity);
        float next = Smooth(new Vector3(current), new Vector3(target), ref speed, smoothTime, deltaTime).X;
        velocity = speed.X;
        return next;
    }

    /// <inheritdoc cref="Smooth(float, float, ref float, float, float)"/>
    public static Vector3 Smooth(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var travel = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * travel) * decay;
        return target + (offset + travel) * decay;
    }

    /// <summary>Smooths an angle along the shorter arc.</summary>
    public static float SmoothAngle(
        float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        Smooth(current, current + AngleBetween(current, target), ref velocity, smoothTime, deltaTime);
}
