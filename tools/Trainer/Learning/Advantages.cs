namespace Whirran.Trainer.Learning;

/// <summary>Generalised advantage estimation.</summary>
public static class Advantages
{
    /// <summary>
    /// Fills in advantages and returns, and gives back the decisions that have them. Episodes only ever run out of
    /// steps, so at an episode's end, as at the trajectory's, the critic's value stands for what would have followed.
    /// </summary>
    public static List<Experience> Estimate(List<Experience> trajectory, PpoSettings settings)
    {
        List<Experience> complete = [];
        for (int i = trajectory.Count - 2; i >= 0; i--)
        {
            var (now, next) = (trajectory[i], trajectory[i + 1]);
            if (now.Actions == null)
                continue;

            float surprise = now.Reward * settings.RewardScale + settings.Discount * next.Value - now.Value;
            now.Advantage = surprise + settings.Discount * settings.TraceDecay * next.Advantage;
            now.Return = now.Value + now.Advantage;
            complete.Add(now);
        }

        return complete;
    }

    public static void Standardise(Experience[] batch)
    {
        float mean = batch.Average(step => step.Advantage);
        float deviation = MathF.Sqrt(batch.Average(step => (step.Advantage - mean) * (step.Advantage - mean)));
        foreach (var step in batch)
            step.Advantage = (step.Advantage - mean) / (deviation + 1e-8f);
    }
}
