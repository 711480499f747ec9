/*
 * Moves, bears and draws an emitter's particles. Simulate ages the living, then adds the burst
 * that Begin left owing and the births due by time and distance. The public Draw picks a plane and
 * hands over to the other overload, which makes one quad for each particle in the same list.
 * Positions do not hang on the emitter's transform, so particles stay behind when it moves unless
 * the style follows.
 */
using System.Runtime.InteropServices;

namespace Whirran.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 400;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Null after Begin or Forget, so that the first step afterwards counts no travel.
    /// </summary>
    private Vector3? lastOrigin;
    /// <summary>
    /// The fraction of a birth carried to the next step: 30 per second at 0.02 s owes 0.6, then
    /// 1.2, which bears one and keeps 0.2.
    /// </summary>
    private float birthsOwed;

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        if (particles.Count == 0 || UI.Canvas.Of(Transform) != null)
            return;

        var (right, up) = style.Facing == ParticleFacing.Up
            ? (Vector3.Right, Vector3.Forward)
            : (camera.Transform.Right, camera.Transform.Up);
        // One shift, reckoned from the emitter, serves all its particles.
        var towardsCamera = (camera.Transform.Position - Transform.DrawPosition).Normalized;
        Draw(batch, right, up, Matrix4x4.CreateTranslation(towardsCamera * style.Nearer), Color.White);
    }

    /// <summary>Appends the particles in the plane of two unit vectors, as seen through a view.</summary>
    internal void Draw(TriangleBatch batch, Vector3 right, Vector3 up, in Matrix4x4 view, Color tint)
    {
        var brush = new TriangleBatch.Brush(style.Sprite?.Texture, style.Blend);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size * style.SizeOverLife.At(life) / 2;
            var color = Color.Lerp(particle.Color, style.EndColor ?? particle.Color, life);
            // For Motion, the angle turns the quad's up onto the velocity: flight along right
            // gives -90 degrees, so up * cos - right * sin becomes right.
            var (sin, cos) = MathF.SinCos(style.Facing == ParticleFacing.Motion
                ? MathF.Atan2(-Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up))
                : particle.Angle * Maths.DegreesToRadians);
            batch.Quad(
                brush,
                Vector3.Transform(particle.Position, view),
                Vector3.TransformNormal((right * cos + up * sin) * half, view),
                Vector3.TransformNormal((up * cos - right * sin) * half * style.Stretch, view),
                style.Sprite?.Region ?? Rect.Unit,
                color.WithAlpha(color.A * style.AlphaOverLife.At(life)) * tint);
        }
    }

    private protected override void Simulate(float seconds)
    {
        bool emits = PlaysWithin(style.Duration);
        if (!emits && !owesBurst && particles.Count == 0)
            return;

        var origin = Transform.DrawPosition;
        var travel = origin - (lastOrigin ?? origin);
        float scale = MathF.Abs(Transform.Scale.X);
        lastOrigin = origin;
        // Ageing comes before the births, so newborns are neither aged nor carried in their first
        // step.
        Age(seconds, style.Follows ? travel : Vector3.Zero, scale);

        for (int i = 0; owesBurst && i < style.Burst; i++)
            Bear(origin, scale);
        owesBurst = false;
        if (!emits)
            return;

        // Births are strung out along the way travelled, so a fast emitter leaves no clumps.
        birthsOwed += style.PerSecond * seconds + style.PerUnit * travel.Length();
        int births = (int)birthsOwed;
        birthsOwed -= births;
        // Four births sit at 0, 1/4, 2/4 and 3/4 of the way back to the last origin.
        for (int i = 0; i < births; i++)
            Bear(style.Follows ? origin : origin - travel * i / births, scale);
    }

    /// <summary>
    /// Leaves playedAt alone, so an emitter that is cleared while playing goes on bearing.
    /// </summary>
    private void Forget()
    {
        particles.Clear();
        (lastOrigin, birthsOwed) = (null, 0);
    }

    private void Age(float seconds, Vector3 carried, float scale)
    {
        // An exponential makes the decay independent of the frame rate: two half steps keep as
        // much speed as one whole step.
        float kept = MathF.Exp(-style.Drag * seconds);
        var pull = Vector3.Up * (-style.Gravity * scale * seconds);
        // The span changes the structs in place; the list must not grow or shrink until the loop
        // ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds + carried;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>
    /// Beyond the cap a birth is dropped, not postponed.
    /// </summary>
    private void Bear(Vector3 origin, float scale)
    {
        if (particles.Count >= MostParticles)
            return;

        var random = Rng.Looks;
        var (sin, cos) = MathF.SinCos(style.Tilt.Draw(random) * Maths.DegreesToRadians);
        // A tilt of 0 gives sin 0 and cos 1, which is straight along the emitter's up.
        var direction = Transform.Rotation.Turn(Vector3.FromHeading(random.Range(0f, 360f)) * sin + Vector3.Up * cos);
        // The floor on Lifetime keeps Draw from dividing by zero.
        particles.Add(new Particle
        {
            Position = origin + direction * style.Radius.Draw(random) * scale,
            Velocity = direction * style.Speed.Draw(random) * scale,
            Lifetime = Math.Max(Lifetime ?? style.Lifetime.Draw(random), float.Epsilon),
            Size = style.Size.Draw(random) * scale,
            Angle = style.Angle.Draw(random),
            Spin = style.Spin.Draw(random),
            Color = random.Pick(style.Colors),
        });
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
    }
}
