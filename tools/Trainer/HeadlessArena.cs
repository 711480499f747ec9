/*
 * Builds the training scene around the given policies and steps it on the calling thread. The
 * constructor returns only once the manager exists and play has begun, so the agents are listed
 * before IsPlaying or Tally reads them. After that the game advances only inside RunUntil, until
 * Dispose quits the runtime.
 */
using Whirran.Content.Fighters;
using Whirran.Content.Scenes;

namespace Whirran.Trainer;

/// <summary>A launch of the training scene without a window. Any thread may run it, but only one at a time.</summary>
public sealed class HeadlessArena : IDisposable
{
    private readonly HeadlessHost host;
    private readonly Runtime runtime;
    private readonly List<BotMLAgent> agents;

    public HeadlessArena(int seed, IEnumerable<IPolicy> policies)
    {
        host = new HeadlessHost(new Settings { Seed = seed, Scene = TrainingScene.Name });
        runtime = new Runtime(host);
        Log.Enabled = false;
        MatchPools.Define();
        Stage.Define(TrainingScene.Name, () => TrainingScene.Build(policies));
        Stage.Load(TrainingScene.Name);
        RunUntil(GameplayMLManager.IsInstanceValid);
        agents = GameplayMLManager.Instance.ListMLAgent;
        RunUntil(() => IsPlaying);
    }

    public bool IsPlaying => agents[0].Enviroment.isPlaying;

    public Tally Tally => Tally.Sum(agents.Select(agent => agent.Tally));

    public void RunUntil(Func<bool> condition)
    {
        runtime.MakeCurrent();
        // Tested before each step, so a condition that already holds advances nothing; one that
        // never holds loops until the scene fails.
        while (!condition())
        {
            host.Step(runtime);
            if (host.TryTakeException(out var entry))
                throw new InvalidOperationException($"The training scene failed: {entry.Text}");
        }
    }

    public void Dispose() => runtime.Quit();
}
