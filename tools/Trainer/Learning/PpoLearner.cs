namespace Whirran.Trainer.Learning;

/// <summary>Proximal policy optimisation of a fresh model, with a critic of the same size beside it.</summary>
public sealed class PpoLearner
{
    // Fixed, so that sums are taken in one order, and a seed gives one model, on any number of cores.
    private const int Shards = 8;

    // The untrained policy favours no action.
    private const float FirstOutputGain = 0.01f;

    private readonly PpoSettings settings;
    private readonly RandomStream random;
    private readonly ObservationStatistics statistics;
    private readonly PpoLoss[] losses;
    private readonly Adam[] optimisers;

    public PpoLearner(AgentLayout layout, PpoSettings settings, int seed)
    {
        this.settings = settings;
        random = new RandomStream(seed);
        statistics = new ObservationStatistics(layout.Observations);
        Model = new PolicyModel(layout, settings.HiddenWidths);
        Array.Fill(Model.LogSpread, settings.FirstLogSpread);
        Critic = new NeuralNetwork([layout.Observations, .. settings.HiddenWidths, 1]);
        Randomise(Model.Network);
        Randomise(Critic);
        losses = [.. Enumerable.Range(0, Shards).Select(_ => new PpoLoss(Model, Critic, settings))];
        optimisers = [new(Model.Network.Parameters), new(Model.LogSpread), new(Critic.Parameters)];
    }

    public PolicyModel Model { get; }

    public NeuralNetwork Critic { get; }

    /// <summary>Learns from what the model, as it is now, has just played.</summary>
    /// <param name="progress">How much of the whole run is over, from 0 to 1.</param>
    public void Learn(IReadOnlyList<List<Experience>> trajectories, float progress)
    {
        Experience[] seen = [.. trajectories.SelectMany(trajectory => trajectory)];
        InShards(seen, static (loss, step) => loss.Appraise(step));
        Experience[] batch = [.. trajectories.SelectMany(trajectory => Advantages.Estimate(trajectory, settings))];
        Advantages.Standardise(batch);

        int minibatches = (int)Math.Ceiling(batch.Length / (double)settings.MinibatchSize);
        for (int epoch = 0; epoch < settings.Epochs; epoch++)
        {
            var shuffled = batch.OrderBy(_ => random.Value);
            foreach (var minibatch in shuffled.Chunk((batch.Length + minibatches - 1) / minibatches))
                Descend(minibatch, settings.LearningRate * (1 - progress));
        }

        // Only now, because the actions above were drawn under the old figures.
        foreach (var step in seen)
            statistics.Add(step.Observations);
        statistics.ApplyTo(Model);
    }

    private void Descend(Experience[] minibatch, float rate)
    {
        InShards(minibatch, static (loss, step) => loss.Add(step));
        foreach (var (part, optimiser) in optimisers.Index())
        {
            float[] gradient = new float[losses[0].Gradients[part].Length];
            foreach (var loss in losses)
            {
                SteadyMath.AddScaled(gradient, loss.Gradients[part], 1f / minibatch.Length);
                Array.Clear(loss.Gradients[part]);
            }

            float length = MathF.Sqrt(SteadyMath.Dot(gradient, gradient));
            if (length > settings.LargestGradient)
                TensorPrimitives.Multiply(gradient, settings.LargestGradient / length, gradient);
            optimiser.Descend(gradient, rate);
        }
    }

    private void InShards(Experience[] steps, Action<PpoLoss, Experience> work) => Parallel.For(0, Shards, shard =>
    {
        for (int i = steps.Length * shard / Shards; i < steps.Length * (shard + 1) / Shards; i++)
            work(losses[shard], steps[i]);
    });

    private void Randomise(NeuralNetwork network)
    {
        foreach (var layer in network.Layers)
        {
            float gain = layer == network.Layers[^1] ? FirstOutputGain : 1;
            foreach (ref float weight in layer.Weights(network.Parameters))
                weight = SteadyMath.Normal(random) * gain / MathF.Sqrt(layer.Inputs);
        }
    }
}
