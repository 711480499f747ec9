using Whirran.Content.Effects;

namespace Whirran.Content.Arenas;

/// <summary>Keeps an emitter of snow or petals over whatever the camera looks at.</summary>
internal sealed class Weather : Component
{
    private const float Height = 9;

    /// <summary>A fall from a wide, flat cloud, to be varied with <c>with</c>.</summary>
    public static ParticleStyle Fall { get; } = new()
    {
        Sprite = Specks.Dot,
        Loops = true,
        Tilt = 90,
        Radius = (3, 24),
        Speed = (0.5f, 2),
        Gravity = 1.1f,
        Drag = 0.5f,
        Lifetime = 5.5f,
        AlphaOverLife = Curve.Linear((0, 0), (0.15f, 0.85f), (0.85f, 0.85f), (1, 0)),
    };

    /// <summary>The sun on open water.</summary>
    public static ParticleStyle Glints { get; } = new()
    {
        Sprite = Specks.Twinkle,
        Loops = true,
        PerSecond = 1.2f,
        Tilt = 90,
        Radius = (0.3f, 1.7f),
        Size = (0.5f, 0.8f),
        SizeOverLife = Particles.Swelling,
    };

    protected override void OnUpdate()
    {
        if (!App.IsDrawn || Camera.Main?.Transform is not { Forward.Y: < 0 } eye)
            return;

        var focus = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y);
        Transform.Position = focus with { Y = Height };
    }
}
