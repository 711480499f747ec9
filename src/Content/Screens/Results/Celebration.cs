/*
 * Describes three particle effects as plain settings, which emitters elsewhere play. Static fields
 * are set from top to bottom, so Party must stay above the styles that use it, and Sparks above
 * Fireworks.
 */
using Whirran.Content.Effects;

namespace Whirran.Content.Screens;

/// <summary>The particles of the result screens, in canvas units.</summary>
internal static class Celebration
{
    private static readonly Color[] Party = [Theme.Gold, Theme.Green, Theme.Red, Theme.Sky, Theme.Violet];

    /// <summary>
    /// At 30 a second, each living about 4 seconds, some 120 pieces are in the air at once.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Loops = true,
        PerSecond = 30,
        Tilt = (70, 110),
        Radius = (0, 600),
        Speed = (60, 260),
        Gravity = 420,
        Drag = 1.2f,
        Lifetime = (3.5f, 4.5f),
        Size = (12, 20),
        Stretch = 1.7f,
        Angle = (0, 360),
        Spin = (-260, 260),
        Colors = Party,
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Sprite = Specks.Star,
        Burst = 8,
        Speed = (320, 620),
        Drag = 5,
        Lifetime = (0.3f, 0.45f),
        Size = (26, 46),
        Spin = (-200, 200),
        Colors = [Theme.Gold, Color.White],
    };

    /// <summary>
    /// Keeps the star sprite and the spin of Sparks, so a change to those there shows here too.
    /// </summary>
    public static readonly ParticleStyle Fireworks = Sparks with
    {
        Burst = 26,
        Radius = (150, 220),
        Speed = (500, 1100),
        Drag = 2.6f,
        Gravity = 240,
        Lifetime = (0.7f, 0.95f),
        Size = (34, 68),
        Colors = Party,
    };
}
