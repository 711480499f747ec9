namespace Whirran.Engine.Graphics;

/// <summary>
/// Gives off particles, in the world or on a canvas. Playing, stopping and clearing also reach the emitters under it.
/// </summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Effect
{
    private float? playedAt;
    private bool owesBurst;

    public ParticleStyle Style => style;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Replaces the style's lifetime for particles born from now on.</summary>
    public float? Lifetime { get; set; }

    /// <summary>From play until it is stopped or, without a loop, until its last particle must be gone.</summary>
    public bool IsPlaying => PlaysWithin(style.Duration + (Lifetime ?? style.Lifetime.Max));

    public int ParticleCount => particles.Count;

    /// <summary>Starts from the beginning; a loop that is already playing just goes on.</summary>
    public void Play() => Visit(Object, static emitter => emitter.Begin());

    /// <summary>Ends the births and leaves the living particles to die.</summary>
    public void Stop() => Visit(Object, static emitter => (emitter.playedAt, emitter.owesBurst) = (null, false));

    public override void Clear() => Visit(Object, static emitter => emitter.Forget());

    /// <summary>Clears, then plays.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (playedAt, owesBurst) = (null, false);
    }

    private static void Visit(SceneObject tree, Action<ParticleEmitter> visit)
    {
        for (int i = 0; i < tree.Components.Count; i++)
        {
            if (tree.Components[i] is ParticleEmitter emitter)
                visit(emitter);
        }

        for (int i = 0; i < tree.Transform.Children.Count; i++)
            Visit(tree.Transform.Children[i].Object, visit);
    }

    private bool PlaysWithin(float seconds) => playedAt is { } start && (style.Loops || Time.Now - start < seconds);

    private void Begin()
    {
        if (Object.IsActiveInScene && !(style.Loops && IsPlaying))
            (playedAt, owesBurst, lastOrigin) = (Time.Now, true, null);
    }
}
