using System.Globalization;
using Whirran.Engine.Agents;

namespace Whirran.Match;

/// <summary>The agent of a policy bot in the training scene.</summary>
public sealed class BotMLAgent : FighterAgent
{
    public EnviromentMapML Enviroment = null!;

    /// <summary>An arrow along the way to the bounty.</summary>
    public SceneObject SuggestDirectionRoot = null!;

    /// <summary>An arrow towards whoever is aiming at this bot.</summary>
    public SceneObject AimFromHunterRoot = null!;
    public bool isDebugInput;

    /// <summary>Listens to the player's controls, which steer the bot if it has no policy.</summary>
    public bool isUsingHeuristic;

    private PlayerInputConfig? _PlayerInput;

    /// <summary>Over all periods; being put down at a period's end is no death.</summary>
    public Tally Tally { get; private set; }

    protected override float SecondsLeft => Enviroment.Timeplay;

    protected override float SmoothTime => 0.1f;

    protected override float BountyReward => 100;

    protected override (float Following, float Straying) PathRewards => (0.5f, -0.1f);

    public override void OnAgentKill(CharacterBehavior victim)
    {
        base.OnAgentKill(victim);
        if (Enviroment.isPlaying)
            Tally += new Tally(Kills: 1, ScriptedKills: victim.isMLControl ? 0 : 1, Deaths: 0);
    }

    public override void OnAgentDead()
    {
        if (!Enviroment.isPlaying)
            return;

        base.OnAgentDead();
        Tally += new Tally(Kills: 0, ScriptedKills: 0, Deaths: 1);
    }

    public override void EndGameTimeout()
    {
        base.EndGameTimeout();
        Behavior.SetDead();
    }

    protected override CharacterBehavior? TrainingBounty() =>
        Enviroment.GetRandomBountyTarget(int.Parse(Behavior.Data.ID, CultureInfo.InvariantCulture));

    protected override void OnWake()
    {
        base.OnWake();
        if (isUsingHeuristic)
            BindControls();
    }

    protected override void OnDestroy() => _PlayerInput?.Dispose();

    protected override void OnEpisodeBegin()
    {
        BindBehavior();
        base.OnEpisodeBegin();
        if (CountSteps != 0)
            LogWinLose += $"|{CountSteps}|";
    }

    protected override void Act(AgentActions actions)
    {
        if (isDebugInput)
            Log.Error($"ID: {ID} => Continues:: {Dashed(actions.Continuous)} -- DIscrete:: {Dashed(actions.Discrete)}");
        base.Act(actions);
    }

    protected override void OnPathUpdated()
    {
        SuggestDirectionRoot.Turned(yaw: -Utils.ToAngle(DirectionSuggest)).SetActive(isSuccessGetPath);
        AimFromHunterRoot.Turned(yaw: -Utils.ToAngle(DirectionHunterAim)).SetActive(Behavior.Data.AwareHunter.Exists());
    }

    private static string Dashed<T>(T[] values) =>
        string.Concat(values.Select(value => string.Create(CultureInfo.InvariantCulture, $"-{value}-")));

    private void BindControls()
    {
        _PlayerInput = new PlayerInputConfig();
        _PlayerInput.Enable();
        var actions = _PlayerInput.Player;
        actions.Dash.Started += OnInputPressDash;
        actions.Dash.Canceled += OnInputReleaseDash;
        actions.Move.Started += OnInputPressMove;
        actions.Move.Performed += OnInputDragMove;
        actions.Move.Canceled += OnInputReleaseMove;
        actions.Aim.Started += OnJoystickPressInput;
        actions.Aim.Performed += OnJoystickPressInput;
        actions.Aim.Canceled += OnJoystickPressInput;
    }
}
