namespace Whirran.Engine.Graphics;

/// <summary>How particles are born, move and look. Lengths grow with the emitter's scale; times are seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Null draws plain squares.</summary>
    public Sprite? Sprite { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    public ParticleFacing Facing { get; init; }

    /// <summary>How many are born at once when play starts.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many are born for each unit that the emitter travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>How long births go on, unless it <see cref="Loops"/>.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    /// <summary>Whether living particles move along with the emitter.</summary>
    public bool Follows { get; init; }

    /// <summary>How far from the emitter a particle is born, the way that it will fly.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees between the emitter's up and the flight: 0 a jet, 90 a flat ring, (0, 180) all round.</summary>
    public Spread Tilt { get; init; } = (0, 180);

    public Spread Speed { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>The height as a multiple of the width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How much nearer to the camera it is drawn, in the same place on the screen, to cover a body.</summary>
    public float Nearer { get; init; }

    public Spread Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Pulls down; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle gets one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that a particle turns into over its life, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>A factor over the life, which runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.6f, 1), (1, 0));
}
