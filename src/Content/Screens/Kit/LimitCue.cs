namespace Whirran.Content.Screens.Kit;

/// <summary>
/// Lets a player see that a field is full: its count turns red, and the field shakes whenever typing meets the
/// limit, so that a cut paste or a refused letter is never silent.
/// </summary>
internal sealed class LimitCue : Component
{
    // Less far than the gap to a neighbouring button, so that the shake never lays the field over it.
    private const float ShakeSeconds = 0.4f, ShakeReach = 10, Shakes = 3;

    private TextField field = null!;
    private double shakenAt = double.NegativeInfinity;
    private float shifted;

    protected override void OnWake()
    {
        field = Object.Require<TextField>();
        field.LimitReached += () => shakenAt = Time.Real;
    }

    protected override void OnUpdate()
    {
        float age = (float)(Time.Real - shakenAt);
        float shift = age < ShakeSeconds
            ? ShakeReach * (1 - age / ShakeSeconds) * MathF.Sin(age / ShakeSeconds * Shakes * MathF.Tau)
            : 0;
        Transform.LocalPosition += Vector3.UnitX * (shift - shifted);
        shifted = shift;
        field.Count?.Color = field.Text.Length >= field.CharacterLimit ? Theme.Red : Theme.Mist;
    }

    protected override void OnDisable()
    {
        Transform.LocalPosition -= Vector3.UnitX * shifted;
        (shifted, shakenAt) = (0, double.NegativeInfinity);
    }
}
