namespace Whirran.Trainer.Learning;

/// <summary>The clipped policy loss with its entropy bonus, and the critic's loss. Each thread needs its own.</summary>
public sealed class PpoLoss(PolicyModel model, NeuralNetwork critic, PpoSettings settings)
{
    private readonly Backpropagation actorPass = new(model.Network);
    private readonly Backpropagation criticPass = new(critic);
    private readonly float[] spreadGradient = new float[model.Layout.Axes];

    /// <summary>Of the actor's network, its spreads and the critic's network.</summary>
    public float[][] Gradients => [actorPass.Gradient, spreadGradient, criticPass.Gradient];

    /// <summary>Notes what the networks, as they are now, make of a decision.</summary>
    public void Appraise(Experience step)
    {
        model.Normalise(step.Observations, step.Input);
        step.Value = criticPass.Forward(step.Input)[0];
        if (step.Actions != null)
            step.LogProbability = LogProbability(Odds(step.Input), step.Actions);
    }

    /// <summary>Returns one decision's loss, and adds its gradient to <see cref="Gradients"/>.</summary>
    public float Add(Experience step) => AddActorLoss(step, step.Actions!) + AddCriticLoss(step);

    private float AddCriticLoss(Experience step)
    {
        float error = criticPass.OutputSlopes[0] = criticPass.Forward(step.Input)[0] - step.Return;
        criticPass.Backward();
        return error * error / 2;
    }

    private float AddActorLoss(Experience step, AgentActions actions)
    {
        var odds = Odds(step.Input);
        float ratio = SteadyMath.Exp(LogProbability(odds, actions) - step.LogProbability);
        float gain = ratio * step.Advantage;
        float clippedGain = Math.Clamp(ratio, 1 - settings.ClipRange, 1 + settings.ClipRange) * step.Advantage;

        // The loss's derivative by the log-probability. Where the clip bites, nothing is to be gained.
        float slope = gain <= clippedGain ? -gain : 0;
        float entropy = SlopeAxes(odds, actions, slope) + SlopeChoices(odds, actions, slope);
        actorPass.Backward();
        return -Math.Min(gain, clippedGain) - settings.EntropyBonus * entropy;
    }

    /// <summary>Returns the axes' entropy, less a constant.</summary>
    private float SlopeAxes(ReadOnlySpan<float> odds, AgentActions actions, float slope)
    {
        for (int axis = 0; axis < model.Layout.Axes; axis++)
        {
            float deviations = Deviations(odds, actions, axis);
            actorPass.OutputSlopes[axis] = slope * deviations / SteadyMath.Exp(model.LogSpread[axis]);
            spreadGradient[axis] += slope * (deviations * deviations - 1) - settings.EntropyBonus;
        }

        return SteadyMath.Sum(model.LogSpread);
    }

    /// <summary>Returns the choices' entropy.</summary>
    private float SlopeChoices(ReadOnlySpan<float> odds, AgentActions actions, float slope)
    {
        float total = 0;
        for (int choice = 0; choice < actions.Discrete.Length; choice++)
        {
            var logs = odds[model.Layout.OutputsOf(choice)];
            var slopes = actorPass.OutputSlopes[model.Layout.OutputsOf(choice)];
            float entropy = 0;
            foreach (float log in logs)
                entropy -= SteadyMath.Exp(log) * log;
            for (int value = 0; value < logs.Length; value++)
            {
                float probability = SteadyMath.Exp(logs[value]);
                slopes[value] = slope * ((value == actions.Discrete[choice] ? 1 : 0) - probability)
                    + settings.EntropyBonus * probability * (logs[value] + entropy);
            }

            total += entropy;
        }

        return total;
    }

    /// <summary>The axes' means, then the log-probability of each value of each choice.</summary>
    private Span<float> Odds(ReadOnlySpan<float> input)
    {
        var output = actorPass.Forward(input);
        for (int choice = 0; choice < model.Layout.Choices.Length; choice++)
            PolicyModel.ToLogProbabilities(output[model.Layout.OutputsOf(choice)]);
        return output;
    }

    /// <summary>Less a constant, which cancels in the ratio.</summary>
    private float LogProbability(ReadOnlySpan<float> odds, AgentActions actions)
    {
        float sum = 0;
        for (int axis = 0; axis < model.Layout.Axes; axis++)
        {
            float deviations = Deviations(odds, actions, axis);
            sum -= deviations * deviations / 2 + model.LogSpread[axis];
        }

        for (int choice = 0; choice < actions.Discrete.Length; choice++)
            sum += odds[model.Layout.OutputsOf(choice)][actions.Discrete[choice]];
        return sum;
    }

    private float Deviations(ReadOnlySpan<float> odds, AgentActions actions, int axis) =>
        (actions.Continuous[axis] - odds[axis]) / SteadyMath.Exp(model.LogSpread[axis]);
}
