/*
 * Checks that particle emitters keep the same course whether or not they are drawn, and that the
 * camera rig moves smoothly. Both tests step a launched game and read the state after chosen
 * times. Runner supplies a body that moves just in fixed steps, which is what makes even camera
 * motion worth checking.
 */
namespace Whirran.Tests.Engine.Graphics;

public sealed class EffectTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Emitters_play_alike_whether_or_not_they_are_drawn(bool drawn)
    {
        using var game = new Launched();
        game.Host.Draws = drawn;
        var burst = new ParticleEmitter(new ParticleStyle { Burst = 5, Lifetime = 0.5f });
        var smoke = new ParticleEmitter(new ParticleStyle { PerSecond = 20, Loops = true });
        Stage.Add(new SceneObject("Blast", burst).Holding(new SceneObject("Smoke", smoke)));
        game.Step();
        // Undrawn, the burst still counts as playing but holds no particles.
        Assert.Equal((true, drawn ? 5 : 0), (burst.IsPlaying, burst.ParticleCount));

        game.RunFor(2);
        Assert.Equal((false, 0, true), (burst.IsPlaying, burst.ParticleCount, smoke.IsPlaying));

        // Stopping the parent stops the smoke held under it as well. Its living particles stay for
        // now and must be gone 1.1 seconds later.
        burst.Stop();
        game.Step();
        Assert.Equal((false, drawn), (smoke.IsPlaying, smoke.ParticleCount > 0));
        game.RunFor(1.1f);
        Assert.Equal(0, smoke.ParticleCount);
    }

    [Fact]
    public void The_camera_follows_a_stepping_body_evenly_and_blends_to_a_new_leader()
    {
        using var game = new Launched();
        var runner = Stage.Add(new SceneObject("Runner", new Runner())).Transform;
        // Evens out the runner's fixed steps between frames. Without it the eye would move in
        // jerks and miss the even distance per frame checked below.
        runner.Interpolates = true;
        var far = new VirtualCamera { Follow = runner, Offset = new Vector3(0, 20, -10), Priority = 2 };
        var near = new VirtualCamera { Follow = runner, Offset = new Vector3(0, 4, -4), Priority = 1 };
        var eye = Stage.Add(new SceneObject("Camera", new Camera(), new CameraRig(), far, near)).Transform;
        game.RunFor(2);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = eye.Position.X;
            game.Step();
            Assert.Equal(Runner.Speed * Time.Delta, eye.Position.X - before, tolerance: 1e-3);
        }

        // Three beats the far camera's 2. Halfway through the blend the height is (20 + 4) / 2 =
        // 12, and after 1.1 seconds it has settled at 4.
        near.Priority = 3;
        game.RunFor(0.5f);
        Assert.Equal(12, eye.Position.Y, tolerance: 1.0);
        game.RunFor(0.6f);
        Assert.Equal(4, eye.Position.Y, tolerance: 1e-3);
    }

    private sealed class Runner : Component
    {
        public const float Speed = 10;

        protected override void OnFixedStep() => Transform.Position += Vector3.Right * Speed * Time.Delta;
    }
}
