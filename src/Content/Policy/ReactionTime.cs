using Whirran.Engine.Agents;

namespace Whirran.Content.Policy;

/// <summary>
/// Sets how often a policy bot decides in a match. Every one of them starts out hunting the player, and at the pace
/// they were trained at they end a match within seconds. So they open slowly, then sharpen as far as the player's
/// rank warrants.
/// </summary>
internal sealed class ReactionTime(AgentSettings settings) : Component
{
    // Fixed steps between two decisions. An aim stays on show for at least that long.
    private const int OpeningPeriod = 175;
    private const int NewcomerPeriod = 110;
    private const int TopRankPeriod = 65;

    // A guided match is over before the bots have warmed up.
    private const float OpeningSeconds = 30;
    private const float WarmSeconds = 45;

    // A new player starts at rank 12, and two guided wins add three.
    private const float LastNewcomerRank = 15;
    private const float TopRank = 24;

    protected override void OnUpdate()
    {
        float experience = Maths.InverseLerp(LastNewcomerRank, TopRank, UserDataService.Instance.UserData.Level);
        float warmth = Maths.InverseLerp(OpeningSeconds, WarmSeconds, GameplayBManager.Instance.SecondsPlayed);
        settings.DecisionPeriod =
            (int)float.Lerp(OpeningPeriod, float.Lerp(NewcomerPeriod, TopRankPeriod, experience), warmth);
    }
}
