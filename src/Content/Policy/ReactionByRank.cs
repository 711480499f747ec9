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
    private const int TopRankPeriod = 75;

    // A new player starts at rank 12, and two guided wins add three.
    private const float LastNewcomerRank = 15;
    private const float TopRank = 24;

    protected override void OnEnable()
    {
        float rank = UserDataService.Instance.UserData.Level;
        float experience = Maths.Clamp01((rank - LastNewcomerRank) / (TopRank - LastNewcomerRank));
        settings.DecisionPeriod = (int)float.Lerp(NewcomerPeriod, TopRankPeriod, experience);
    }
}
