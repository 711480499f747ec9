using Whirran.Engine.Agents;

namespace Whirran.Content.Policy;

/// <summary>
/// Gives a policy bot slower reactions while the player's rank is low. Every one of them starts out hunting the
/// player, and at full speed they end a newcomer's match within seconds.
/// </summary>
internal sealed class ReactionByRank(AgentSettings settings) : Component
{
    // Fixed steps between two decisions. An aim stays on show for at least that long.
    private const int NewcomerPeriod = 175;
    private const int TopRankPeriod = 60;
    private const float TopRank = 24;

    protected override void OnEnable()
    {
        float rank = Maths.Clamp01(UserDataService.Instance.UserData.Level / TopRank);
        settings.DecisionPeriod = (int)float.Lerp(NewcomerPeriod, TopRankPeriod, rank);
    }
}
