/*
 * Checks how an agent and its policy take turns, and how a policy model turns network outputs into
 * actions. The first test runs a scene in which Counter logs each action and earns a reward of 1
 * for it, while Diary logs what the policy is told; the two logs are then compared with a fixed
 * course. The second test calls the model directly and measures both its memory use and the spread
 * of its draws.
 */
using System.Diagnostics;
using Whirran.Engine.Agents;

namespace Whirran.Tests.Engine.Agents;

public sealed class AgentTests
{
    /// <summary>
    /// One observation, one continuous axis and one choice among three options, which makes four
    /// network outputs: one for the axis and three for the choice.
    /// </summary>
    private static readonly AgentLayout Layout = new(Observations: 1, Axes: 1, Choices: [3]);
    private static readonly TimeSpan WarmingUp = TimeSpan.FromSeconds(30);

    [Fact]
    public void Actions_repeat_between_decisions_and_every_reward_reaches_the_policy_once()
    {
        using var game = new Launched();
        var (agent, policy) = (new Counter(), new Diary());
        var settings = new AgentSettings { Policy = policy, DecisionPeriod = 2, MaxSteps = 5 };
        Stage.Add(new SceneObject("Agent", settings, agent));

        game.RunUntil("the agent has acted eight times", () => agent.Acted.Count == 8);

        // Decisions fall before acts 0, 2, 4, 5 and 7. The diary's line count times 0.4 gives 0.4,
        // 0.8, then 1.2, which reaches the agent as 1, as do the later ones.
        Assert.Equal([0.4f, 0.4f, 0.8f, 0.8f, 1, 1, 1, 1], agent.Acted);
        // The fifth act ends the episode one step into a decision, so its single reward goes to
        // the end and the next decision starts from +0. The observation runs on, because Acted is
        // not cleared. The eighth act's reward is still to be reported.
        Assert.Equal(["at 0: +0", "at 2: +2", "at 4: +2", "end at 5: +1", "at 5: +0", "at 7: +2"], policy.Lines);
    }

    [Fact]
    public void A_model_draws_by_its_odds_and_allocates_nothing()
    {
        const int Draws = 5000, Stretches = 5;
        using var game = new Launched();
        var (model, actions) = (new PolicyModel(Layout, 8), new AgentActions(Layout));
        // The axis gets a mean of 0.5. The choice gets the logarithms of its odds, which a softmax
        // turns back into 0.1, 0.6 and 0.3 since they add up to 1.
        float[] outputs = [0.5f, MathF.Log(0.1f), MathF.Log(0.6f), MathF.Log(0.3f)];
        outputs.CopyTo(model.Network.Layers[^1].Biases(model.Network.Parameters));
        model.LogSpread[0] = MathF.Log(0.2f);
        var (seen, axis, counts) = (new float[1], new float[Draws], new int[3]);
        model.Decide(seen, 0, actions);

        // Until the runtime has compiled a decision for good, what it runs may allocate, and on a busy machine that
        // comes later, now and then even after a clean stretch. So it takes several clean stretches in a row: a
        // decision that allocates even once in that many draws never gives them.
        var warming = Stopwatch.StartNew();
        var allocated = new List<long>();
        // The step runs after the body, so the list has an entry by then. Stretches of 0, 0, 40
        // and 0 bytes take the count to 1, 2, 0 and 1.
        for (int clean = 0; clean < Stretches; clean = allocated[^1] == 0 ? clean + 1 : 0)
        {
            allocated.Add(AllocatedByDrawing());
            string last = string.Join(", ", allocated.TakeLast(2 * Stretches));
            Assert.True(warming.Elapsed < WarmingUp, $"No {Stretches} clean stretches in a row; the last: {last}.");
        }

        // Each stretch clears the counts and overwrites the axis, so these figures describe the
        // last 5000 draws.
        Assert.Equal([0.1, 0.6, 0.3], counts.Select(count => Math.Round(count / (double)Draws, 1)));
        // The mean of 5000 draws with a spread of 0.2 strays by about 0.003, well within 0.01.
        Assert.Equal(0.5, axis.Average(), tolerance: 0.01);
        Assert.Equal(0.2, Math.Sqrt(axis.Average(value => Math.Pow(value - 0.5, 2))), tolerance: 0.01);

        long AllocatedByDrawing()
        {
            Array.Clear(counts);
            // Counts this thread's allocations, so work on other threads does not disturb the
            // figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Draws; i++)
            {
                model.Decide(seen, 0, actions);
                axis[i] = actions.Continuous[0];
                counts[actions.Discrete[0]]++;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private sealed class Counter() : Agent(Layout)
    {
        public List<float> Acted { get; } = [];

        protected override void Observe(Observations observations) => observations.Add(Acted.Count);

        protected override void Act(AgentActions actions)
        {
            Acted.Add(actions.Continuous[0]);
            AddReward(1);
        }

        /// <summary>
        /// Fails the test if the agent turns to its heuristic although it was given a policy.
        /// </summary>
        protected override void Heuristic(AgentActions actions) => throw new NotSupportedException();
    }

    private sealed class Diary : IPolicy
    {
        public List<string> Lines { get; } = [];

        public void Decide(ReadOnlySpan<float> observations, float reward, AgentActions actions)
        {
            // The line is added before the action is worked out, so the first decision gives 0.4
            // and not 0.
            Lines.Add($"at {observations[0]}: +{reward}");
            actions.Continuous[0] = 0.4f * Lines.Count;
        }

        public void EndEpisode(ReadOnlySpan<float> observations, float reward) =>
            Lines.Add($"end at {observations[0]}: +{reward}");
    }
}
