using Whirran.Engine.Agents;

namespace Whirran.Match;

/// <summary>
/// What the policy bots of a match and of the training scene share: what they see, how an action becomes input, and
/// the bounty that they hunt. The trained model depends on the order and meaning of every observation and action.
/// </summary>
public abstract partial class FighterAgent() : Agent(Layout)
{
    private const int StepsBetweenPaths = 2;

    public string ID = "";
    public BotMLBehavior Behavior = null!;
    public bool isDebugDirection;
    public bool isDebugCollider;

    private readonly List<Vector3> PathToTarget = [];
    private int IntervalPathUpdate;

    /// <summary>The axes are the move stick and the aim stick; the choices are the dash and aim buttons.</summary>
    public static AgentLayout Layout { get; } = new(Observations: 14, Axes: 4, Choices: [2, 2]);

    public CharacterBehavior? BountyTarget { get; protected set; }

    public bool IsBountyTargetAvailable => BountyTarget.Exists() && BountyTarget.IsAlive;

    /// <summary>Along the first leg of the way to the bounty, or zero.</summary>
    public Vector3 DirectionSuggest { get; private set; }

    /// <summary>Towards whoever is aiming at this bot, or zero.</summary>
    public Vector3 DirectionHunterAim { get; private set; }

    public bool isSuccessGetPath { get; private set; }

    /// <summary>Action steps over all episodes.</summary>
    public int CountSteps { get; private set; }

    protected abstract float SecondsLeft { get; }

    /// <summary>How long the sticks take to follow the policy.</summary>
    protected abstract float SmoothTime { get; }

    private CharacterData Data => Behavior.Data;

    private bool CanAct => Behavior.IsInit && Behavior.isReady;

    public void OnAgentGetBountyTarget(CharacterBehavior? target) => BountyTarget = target;

    /// <summary>The next bounty while training.</summary>
    protected abstract CharacterBehavior? TrainingBounty();

    protected virtual void OnPathUpdated() { }

    protected override void OnWake()
    {
        base.OnWake();
        Behavior.FindChild();
    }

    protected override void OnEpisodeBegin() =>
        (isPressMove, isPressDash, isPressAim, HoldAimInput) = (false, false, false, 0);

    protected override void Observe(Observations observations)
    {
        DirectionHunterAim = Data.AwareHunter.Exists() && Data.AwareParameter > 0
            ? Data.AwareHunter.Transform.Position - Transform.Position
            : Vector3.Zero;

        observations.Add(Data.CurMoveDirection.Normalized);
        observations.Add(Behavior.Weapon.IsAbleToAttack);
        observations.Add(Data.AwareParameter);
        observations.Add(DirectionHunterAim.Normalized);
        observations.Add(IsBountyTargetAvailable);
        observations.Add(IsBountyTargetAvailable ? DirectionSuggest.Normalized : Vector3.Zero);
        observations.Add(Data.CurPoint);
        observations.Add(SecondsLeft);
    }

    protected override void Act(AgentActions actions)
    {
        SmoothSticks(actions.Continuous);
        if (CanAct)
        {
            UpdateNavigation();
            CollectInput(dash: actions.Discrete[0], aim: actions.Discrete[1]);
            CheckMoveAsSuggestDirection();
        }

        CountSteps++;
    }

    private void UpdateNavigation()
    {
        if (IntervalPathUpdate++ < StepsBetweenPaths)
            return;

        IntervalPathUpdate = 0;
        if (IsBountyTargetAvailable)
        {
            var position = Behavior.Transform.Position;
            isSuccessGetPath = NavQueries.FindPath(position, BountyTarget!.Transform.Position, PathToTarget);
            DirectionSuggest = PathToTarget.Count >= 2 ? (PathToTarget[1] - position).Normalized : Vector3.Zero;
        }
        else
        {
            (DirectionSuggest, isSuccessGetPath) = (Vector3.Zero, false);
            BountyTarget = FighterScene.IsTraining ? TrainingBounty() : Behavior.RequestUpdateBountyTarget(Data.ID);
        }

        OnPathUpdated();
    }
}
