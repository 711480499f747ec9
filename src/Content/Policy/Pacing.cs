/*
 * Stands between the agent and its model and rewrites what the fighter does at each decision. A
 * bot level is drawn at the first decision after enabling; then strolls, in which the model isn't
 * asked, alternate with spells in which it plays until it has shown one aim. Both timers count
 * down by one decision's time per call, so Decide has to be called at that pace.
 */
using Whirran.Engine.Agents;

namespace Whirran.Content.Policy;

/// <summary>
/// Fits a model to the player's rank. Left alone it runs the player down within seconds of every spawn, so it is made
/// to take a stroll before each attack, and to show its aim for as long as a scripted bot of its level would.
/// </summary>
internal sealed class Pacing(IPolicy model, CharacterBehavior fighter) : Component, IPolicy
{
    /// <summary>
    /// In seconds, like the timers it is taken from.
    /// </summary>
    private const float DecisionTime = PolicyBots.DecisionPeriod * Time.FixedDelta;
    private const float CooldownsPerStroll = 5;
    private const float FirstStrollExtra = 5;
    private const float ArrivalDistance = 3;
    /// <summary>
    /// The axes are indexes into the continuous actions, where each pair takes two slots; the
    /// buttons index the discrete ones.
    /// </summary>
    private const int MoveAxes = 0;
    private const int AimAxes = 2;
    private const int DashButton = 0;
    private const int AimButton = 1;

    private readonly List<Vector3> path = [];
    /// <summary>
    /// Null until the first decision after enabling, which draws the level and starts the longer
    /// first stroll.
    /// </summary>
    private BotBehaviorBase? level;
    private float strollLeft;
    private float aimLeft;
    private Vector3 goal;
    /// <summary>
    /// The direction held during an aim; null when there is none.
    /// </summary>
    private Vector2? shownAim;

    public void Decide(ReadOnlySpan<float> observations, float reward, AgentActions actions)
    {
        // Cleared first, so that each early return leaves the fighter idle or, on a stroll, just
        // walking with no button pressed.
        actions.Continuous.AsSpan().Clear();
        actions.Discrete.AsSpan().Clear();
        if (!fighter.IsAlive || !fighter.isReady)
            return;

        if (level == null)
        {
            level = DrawLevel();
            StartStroll(level);
            strollLeft += FirstStrollExtra;
        }

        if ((strollLeft -= DecisionTime) > 0)
        {
            Stroll().CopyTo(actions.Continuous, MoveAxes);
            return;
        }

        model.Decide(observations, reward, actions);
        // Levels that don't react to being aimed at lose the model's dashes.
        if (!level.IsReactToTargetAim)
            actions.Discrete[DashButton] = 0;
        HoldAim(level, actions);
    }

    protected override void OnEnable() => (level, shownAim) = (null, null);

    private static BotBehaviorBase DrawLevel()
    {
        var levels = GameConfigManager.Instance.BotLevelConfig;
        var profile = levels.GetCurrentProfiler(UserDataService.Instance.UserData.Level);
        return levels.GetBotLevelByID(profile.GetBotLevel(afterFirstBoss: false));
    }

    private void StartStroll(BotBehaviorBase tuning)
    {
        // With a cooldown of 2 seconds the stroll lasts 5 to 15.
        strollLeft = CooldownsPerStroll * tuning.TimeCooldownAttack * Rng.Range(0.5f, 1.5f);
        // The fighter's own position counts as reached, so the next step picks a fresh goal.
        goal = fighter.Transform.Position;
    }

    private Vector2 Stroll()
    {
        var position = fighter.Transform.Position;
        if (Vector3.Distance(position, goal) < ArrivalDistance)
            goal = Rng.Play.Pick(EnviromentMap.Instance.ListPosSpawn).Position;
        // Heads for the first corner after the start of the path. Without a path the fighter
        // stands still for this decision and tries the same goal again at the next.
        return NavQueries.FindPath(position, goal, path) && path.Count > 1
            ? (path[1] - position).XZ.Normalized
            : Vector2.Zero;
    }

    private void HoldAim(BotBehaviorBase tuning, AgentActions actions)
    {
        // Later decisions of the model can't change the aim or its time once it is taken.
        if (shownAim == null && actions.Discrete[AimButton] == 1 && fighter.Weapon.IsAbleToAttack)
            (shownAim, aimLeft) = (new Vector2(actions.Continuous.AsSpan(AimAxes)), tuning.TimeSetAimMax);
        if (shownAim is not { } aim)
            return;

        aim.CopyTo(actions.Continuous, AimAxes);
        // Comparing with half a step rounds to whole decisions. At half a second each, an aim of
        // 1.2 seconds is held at 1.2 and 0.7 and let go at 0.2. On letting go the direction is
        // still written, with the button at 0.
        bool holds = aimLeft > DecisionTime / 2;
        aimLeft -= DecisionTime;
        actions.Discrete[AimButton] = holds ? 1 : 0;
        if (holds)
            return;

        shownAim = null;
        StartStroll(tuning);
    }
}
