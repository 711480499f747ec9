/*
 * Checks the learning code from the inside out: the gradients of PpoLoss against slopes measured
 * by nudging parameters, then PpoLearner on a small task with known best actions, then
 * Advantages.Estimate on a trajectory worked out by hand. The tests share Layout and otherwise
 * build their own models and data.
 */
using Whirran.Engine.Agents;
using Whirran.Trainer.Learning;

namespace Whirran.Tests.Trainer;

public sealed class LearningTests
{
    private static readonly AgentLayout Layout = new(Observations: 3, Axes: 2, Choices: [2, 3]);

    [Theory]
    [InlineData(0.05f, 1.3f)]
    [InlineData(0.6f, -0.8f)]
    [InlineData(0.6f, 0.8f)] // Clipped: only the entropy bonus is left.
    [InlineData(-0.6f, -0.8f)] // Clipped on the other side.
    public void Gradients_agree_with_finite_differences(float logRatio, float advantage)
    {
        // The slope is taken from both sides of a value, so the leading error shrinks with the
        // square of this step; much smaller and float rounding would drown the difference.
        const float Nudge = 0.005f;
        var (model, critic) = (new PolicyModel(Layout, 6, 5), new NeuralNetwork(3, 6, 5, 1));
        float[][] parameters = [model.Network.Parameters, model.LogSpread, critic.Parameters];
        var random = new RandomStream(7);
        // The new values are copied into the existing arrays, because the networks must see them,
        // and the nudges below, through the same references.
        foreach (float[] part in parameters)
            part.Select(_ => random.Range(-0.6f, 0.6f)).ToArray().CopyTo(part, 0);

        var loss = new PpoLoss(model, critic, new PpoSettings { EntropyBonus = 0.3f });
        var actions = new AgentActions(Layout) { Continuous = { [0] = 0.7f, [1] = -0.4f }, Discrete = { [1] = 2 } };
        var step = new Experience([0.5f, -1.2f, 0.9f]) { Actions = actions, Advantage = advantage, Return = 0.9f };
        loss.Appraise(step);
        // Lowering the recorded log probability makes the policy look changed since the action was
        // taken: 0.6 stands for a ratio of e^0.6, about 1.82.
        step.LogProbability -= logRatio;
        loss.Add(step);
        // Copied, so that the calls to Add below cannot disturb the gradients under test.
        var gradients = Array.ConvertAll(loss.Gradients, gradient => gradient.ToArray());

        foreach (var (part, gradient) in parameters.Zip(gradients))
        {
            for (int i = 0; i < part.Length; i++)
            {
                float value = part[i];
                part[i] = value + Nudge;
                float above = loss.Add(step);
                part[i] = value - Nudge;
                float below = loss.Add(step);
                // Put back before the next parameter is nudged, or the slopes would mix.
                part[i] = value;
                Assert.Equal((above - below) / (2 * Nudge), gradient[i], tolerance: 5e-4f);
            }
        }
    }

    [Fact]
    public void The_learner_finds_the_actions_that_pay_for_what_it_sees()
    {
        using var game = new Launched();
        var learner = new PpoLearner(Layout, new() { HiddenWidths = [16], Discount = 0, RewardScale = 1 }, seed: 1);
        var (recorder, actions) = (new Recorder(learner.Model), new AgentActions(Layout));
        List<float> meanRewards = [];
        for (int round = 0; round < 40; round++)
        {
            float reward = 0;
            for (int step = 0; step < 512; step++)
            {
                // The cue hides in a large offset, which only normalising takes away.
                float cue = Rng.Range(-1f, 1f);
                // The reward handed in belongs to the decision before, hence 0 on a round's first
                // call.
                recorder.Decide([100 + cue, 0, 0], reward, actions);
                // At best 1: a cue of 0.4 with choice 2 and an axis at 0.3 earns 1 - 0.1 = 0.9.
                reward = (actions.Discrete[1] == (cue > 0 ? 2 : 0) ? 1 : 0) - Math.Abs(actions.Continuous[0] - cue);
            }

            var played = recorder.Take();
            meanRewards.Add(played.Average(step => step.Reward));
            learner.Learn([played], progress: 0);
        }

        Assert.InRange(meanRewards[0], -1, -0.1);
        Assert.InRange(meanRewards[^1], 0.5, 1);
    }

    [Fact]
    public void Advantages_lean_on_the_critic_at_an_episodes_end_and_never_reach_across_it()
    {
        var acted = new AgentActions(Layout);
        List<Experience> trajectory =
        [
            new([]) { Actions = acted, Value = 1, Reward = 2 },
            new([]) { Actions = acted, Value = 2, Reward = 4 },
            new([]) { Value = 4 },
            new([]) { Actions = acted, Value = 0, Reward = 100 },
            new([]) { Actions = acted, Value = 10 },
        ];

        var complete = Advantages.Estimate(trajectory, new() { Discount = 0.5f, TraceDecay = 0.5f, RewardScale = 1 });

        // Results come latest first. The last entry lends its value alone: 100 + 0.5 * 10 - 0 =
        // 105. The entry without actions ends the earlier episode and lends its value 4: 4 + 0.5 *
        // 4 - 2 = 4, and before it 2 + 0.5 * 2 - 1 = 2, plus 0.5 * 0.5 * 4 = 1, makes 3. A return
        // is the advantage plus the step's value.
        Assert.Equal([(105f, 105f), (4, 6), (3, 4)], complete.Select(step => (step.Advantage, step.Return)));
    }
}
