namespace Whirran.Content.Screens.Kit;

/// <summary>Idle motion that keeps a screen alive. It runs in real time, and only where it is seen.</summary>
internal sealed class Fidget : Component
{
    private float lifted;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The share by which the size swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    public float Period { get; init; } = 1.6f;

    /// <summary>The share of a period by which it is ahead of its neighbours.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate()
    {
        if (!App.IsDrawn)
            return;

        float time = (float)Time.Real, wave = MathF.Sin((time / Period + Phase) * MathF.Tau);
        if (Spin != 0 || Sway != 0)
            Transform.LocalEuler = new Vector3(0, 0, Spin * time % 360 + Sway * wave);
        if (Pulse != 0)
            Transform.LocalScale = new Vector3(1 + Pulse * wave);
        Transform.LocalPosition += Vector3.UnitY * (Bob * wave - lifted);
        lifted = Bob * wave;
    }
}
