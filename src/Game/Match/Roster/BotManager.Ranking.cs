/*
 * Rebuilds the board from the living characters on a RequestUpdateRanking message or a direct
 * call, writes each one's rank back to its data and hands the sorted list to the screen. Rank 0 is
 * the top. CheckPlayerWin reads the rank stored by the last rebuild, so it is only as fresh as
 * that.
 */
namespace Whirran.Match;

// The leaderboard, and who has won by it.
public sealed partial class BotManager
{
    private readonly List<FishPoint> ranking = [];

    /// <summary>The last ranking's entries by key.</summary>
    public Dictionary<string, FishPoint> ListPoint { get; } = [];

    public void OnUpdateCharacterRanking(Message message = default)
    {
        ListPoint.Clear();
        ranking.Clear();
        foreach (var (key, character) in GetListCharacter)
        {
            // The dead keep their old CurRank, which is why CheckPlayerWin tests IsDead too.
            if (character.IsDead)
                continue;

            // Going in behind its equals keeps ties in the registry's order.
            var entry = ListPoint[key] = new FishPoint(key, character.Data.CurPoint, character.Data.CharacterName);
            int rank = ranking.Count;
            // With 30 and 20 listed, a 25 steps past the 20 and lands at index 1.
            while (rank > 0 && ranking[rank - 1].fPoint < entry.fPoint)
                rank--;
            ranking.Insert(rank, entry);
        }

        for (int rank = 0; rank < ranking.Count; rank++)
            GetListCharacter[ranking[rank].fID].Data.CurRank = rank;
        Match.UIGame.UIRank.UpdateRanking(ranking);
        // isBossCreating stays set while the boss is out, until OnPlayerKillBoss clears it.
        if (isBossCreating && BossScript.Exists() && PlayerScript is { Data.CurRank: 0 })
            BossScript.ReactOnPlayerIsTop();
    }

    public bool CheckPlayerWin() => PlayerScript is { IsDead: false, Data.CurRank: 0 };

    protected override void OnEnable() =>
        MessageBus.Instance.Subscribe(MessageBusType.RequestUpdateRanking, OnUpdateCharacterRanking);

    protected override void OnDisable() =>
        MessageBus.Instance.Unsubscribe(MessageBusType.RequestUpdateRanking, OnUpdateCharacterRanking);
}
