/*
 * Runs an agent's cycle of observing, deciding and acting. Enabling it registers it with the
 * runtime's AgentStepper and begins an episode; each Step then ends an episode that is over,
 * decides if a decision is due, and acts. Reward gathers between decisions and goes to the policy
 * with the next observation.
 */
namespace Whirran.Engine.Agents;

/// <summary>
/// Something that observes, acts and is rewarded. It acts on every fixed step, before anything moves, and starts a
/// new episode whenever it is enabled.
/// </summary>
public abstract class Agent(AgentLayout layout) : Component
{
    private readonly Observations observations = new(layout.Observations);
    private readonly AgentActions actions = new(layout);
    private float unreportedReward;
    private int decidedAtStep;

    public AgentSettings Settings { get; private set; } = null!;

    public int EpisodeSteps { get; private set; }

    public float EpisodeReward { get; private set; }

    protected void AddReward(float reward)
    {
        unreportedReward += reward;
        EpisodeReward += reward;
    }

    protected virtual void OnEpisodeBegin() { }

    protected abstract void Observe(Observations observations);

    protected abstract void Act(AgentActions actions);

    /// <summary>Decides in place of a policy.</summary>
    protected abstract void Heuristic(AgentActions actions);

    protected override void OnWake() => Settings = Object.Require<AgentSettings>();

    protected override void OnEnable()
    {
        Runtime.State<AgentStepper>().Agents.Add(this);
        BeginEpisode();
    }

    protected override void OnDisable() => Runtime.State<AgentStepper>().Agents.Remove(this);

    internal void Step()
    {
        // With MaxSteps at 100, the 101st call closes the episode and also takes the first step of
        // the next. The last look comes before BeginEpisode, which may change what is observed.
        if (EpisodeSteps >= Settings.MaxSteps)
        {
            Settings.Policy?.EndEpisode(Look(), unreportedReward);
            BeginEpisode();
        }

        // A period of 5 decides at steps 0, 5 and 10. Step 0 is tested by itself because
        // decidedAtStep still belongs to the previous episode.
        if (EpisodeSteps == 0 || EpisodeSteps - decidedAtStep >= Settings.DecisionPeriod)
            Decide();
        EpisodeSteps++;
        Act(actions);
    }

    private void BeginEpisode()
    {
        EpisodeSteps = 0;
        // Cleared before OnEpisodeBegin, so a reward given there counts towards the new episode.
        EpisodeReward = unreportedReward = 0;
        OnEpisodeBegin();
    }

    private void Decide()
    {
        decidedAtStep = EpisodeSteps;
        var seen = Look();
        if (Settings.Policy is { } policy)
            policy.Decide(seen, unreportedReward, actions);
        else
            Heuristic(actions);

        // Cleared only after the policy has received it; what Act earns next counts towards the
        // following decision.
        unreportedReward = 0;
        foreach (ref float axis in actions.Continuous.AsSpan())
            axis = Math.Clamp(axis, -1, 1);
    }

    private ReadOnlySpan<float> Look()
    {
        observations.Clear();
        Observe(observations);
        return observations.Values;
    }
}
