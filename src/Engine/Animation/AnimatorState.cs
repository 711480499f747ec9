namespace Whirran.Engine.Animation;

/// <summary>Something an <see cref="Animator"/> can be doing, and what brings it about.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    /// <summary>The state holds while this bool parameter is set.</summary>
    public string? While { get; init; }

    /// <summary>This trigger starts the state. It lasts as long as its clip, or until another one starts.</summary>
    public string? OnTrigger { get; init; }

    /// <summary>A second clip, kept in step with the first and mixed in by a float parameter from 0 to 1.</summary>
    public (Clip Clip, string Parameter)? Mix { get; init; }

    public float FadeInSeconds { get; init; } = 0.12f;
}
