using System.Globalization;
using Whirran.Engine.Agents;

namespace Whirran.Match;

/// <summary>A fighter whose sticks are worked by a <see cref="FighterAgent"/>, which it tells what happens.</summary>
public sealed class BotMLBehavior : CharacterBehavior
{
    private const float TimeWithoutMatch = 1000;

    public Action? OnMLCollectItem;
    public Action<CharacterBehavior>? OnMLKill;
    public Action? OnMLDead;
    public Action? OnMLAttack;
    public Action? OnMLCollectWhirran;
    public Action<CharacterBehavior?>? OnMLGetBountyTarget;

    /// <summary>The seconds left in the match, as the policy sees them.</summary>
    public float TimerGameplay { get; private set; } = TimeWithoutMatch;

    /// <summary>
    /// Given in a match, as a scripted bot's is. A level that spares the player, as a newcomer's bots mostly are, hunts
    /// other fighters only: the network plays as it was trained, where every bounty was a scripted bot.
    /// </summary>
    public BotBehaviorBase? BotLevel { get; private set; }

    public override IEnumerator<Wait> IInit(InitData initData)
    {
        if (int.TryParse(initData.ID, CultureInfo.InvariantCulture, out int team))
            Object.GetInChildren<AgentSettings>()?.Team = team;
        return base.IInit(initData);
    }

    public override void InitBotLevel(BotBehaviorBase level) => BotLevel = level;

    public override void SetBountyTarget(CharacterBehavior? target) => OnMLGetBountyTarget?.Invoke(Hunted(target));

    /// <summary>None when the draw falls on a player whom the level spares; the bot asks again soon.</summary>
    public CharacterBehavior? RequestUpdateBountyTarget(string ownId) =>
        GameplayBManager.IsInstanceValid() ? Hunted(BotManager.Instance.GetRandomBountyTarget(ownId)) : null;

    public override void UpdateKill(CharacterBehavior victim)
    {
        base.UpdateKill(victim);
        OnMLKill?.Invoke(victim);
    }

    public override void OnCollectOwnWhirran(WhirranProjectileBehavior whirran)
    {
        base.OnCollectOwnWhirran(whirran);
        OnMLCollectWhirran?.Invoke();
    }

    public override void GetMeat(InteractableMeat meat)
    {
        base.GetMeat(meat);
        OnMLCollectItem?.Invoke();
    }

    public override void SetDead()
    {
        base.SetDead();
        OnMLDead?.Invoke();
    }

    public override void OnAttack(Vector3 direction, float percent)
    {
        base.OnAttack(direction, percent);
        OnMLAttack?.Invoke();
    }

    protected override void OnWake() => isMLControl = isInputControl = true;

    private CharacterBehavior? Hunted(CharacterBehavior? target) =>
        target is { isPlayerControl: true } && BotLevel is { IsTargetingPlayer: false } ? null : target;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TimerGameplay = GameplayBManager.IsInstanceValid() ? GameplayBManager.Instance.TimeGameplay : TimeWithoutMatch;
    }
}
