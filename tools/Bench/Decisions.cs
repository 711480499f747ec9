using System.Diagnostics;
using Whirran.Content.Policy;
using Whirran.Engine.Agents;

namespace Whirran.Bench;

/// <summary>What one decision of the shipped model costs, on observations like a match's.</summary>
public static class Decisions
{
    private const int Batches = 7;
    private const int PerBatch = 50_000;

    public static Figures Run()
    {
        using var game = new Launched();
        var model = PolicyModel.Load(PolicyBots.ShippedModel, FighterAgent.Layout);
        var actions = new AgentActions(model.Layout);
        var random = new RandomStream(1);
        float[] seen = [.. Enumerable.Range(0, model.Layout.Observations).Select(_ => random.Range(-1f, 1f))];
        Batch();

        double[] microseconds = new double[Batches];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int batch = 0; batch < Batches; batch++)
            microseconds[batch] = Batch();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Array.Sort(microseconds);
        return new Figures(
            Math.Round(microseconds[Batches / 2], 2), Math.Round(microseconds[0], 2),
            Math.Round(allocated / (double)(Batches * PerBatch), 3));

        double Batch()
        {
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < PerBatch; i++)
                model.Decide(seen, 0, actions);
            return clock.Elapsed.TotalMicroseconds / PerBatch;
        }
    }

    /// <param name="MedianMicroseconds">A decision's time, in the median of seven batches.</param>
    /// <param name="FastestMicroseconds">In the fastest batch, the nearest to a quiet machine.</param>
    public sealed record Figures(double MedianMicroseconds, double FastestMicroseconds, double BytesPerDecision)
        : IFigures;
}
