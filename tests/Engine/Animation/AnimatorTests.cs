/*
 * Drives one animator through blending, a trigger and a lasting condition, once drawn and once
 * not. The state must be the same in both runs, but the arm moves just in the drawn one. Expect
 * lets time pass and then checks both, so the calls build on each other and their order matters.
 */
namespace Whirran.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void States_follow_the_parameters_and_pose_only_what_is_drawn(bool drawn)
    {
        using var game = new Launched();
        game.Host.Draws = drawn;
        // The arm rests at height 1 and clips add to that. Halfway between lifts of 0 and 2 it
        // stands at 2, in the throw at 6 and when dead at 0.
        var arm = new SceneObject("Arm").At(0, 1, 0);
        var animator = new Animator(
            new AnimatorState("Move", Lift(0, loops: true)) { Mix = (Lift(2, loops: true), "Speed") },
            new AnimatorState("Throw", Lift(5)) { OnTrigger = "Attack" },
            new AnimatorState("Dead", Lift(-1)) { While = "IsDead" });
        Stage.Add(new SceneObject("Body", animator).Holding(arm));

        animator.SetFloat("Speed", 0.5f);
        Expect("Move", height: 2);
        animator.SetTrigger("Attack");
        game.Step();
        // One step into the throw the arm must still be near 2: the change is blended and does not
        // jump to 6.
        Assert.InRange(arm.Transform.Position.Y, 1, 3);
        Expect("Throw", height: 6);
        // The throw's clip lasts 0.5 seconds. It is still on after the first 0.4 and over after
        // the second, when Move returns by itself.
        Expect("Move", height: 2);
        animator.SetBool("IsDead", true);
        // Both are set at once to show that the lasting condition wins over the trigger.
        animator.SetTrigger("Attack");
        Expect("Dead", height: 0);

        void Expect(string state, float height)
        {
            game.RunFor(0.4f);
            Assert.Equal(state, animator.State);
            Assert.Equal(drawn ? height : 1, arm.Transform.Position.Y, tolerance: 1e-3);
        }
    }

    private static Clip Lift(float height, bool loops = false) =>
        new(0.5f, (pose, _) => pose.Move("Arm", y: height)) { Loops = loops };
}
