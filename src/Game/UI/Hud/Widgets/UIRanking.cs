/*
 * Spreads a list of scores over a fixed set of rows.
 */
namespace Whirran.UI;

/// <summary>The live leaderboard.</summary>
public sealed class UIRanking : Component
{
    public UiGroup UICanvas = null!;

    /// <summary>The rows from top to bottom.</summary>
    public List<UIPlayerRanking> listRanking = [];

    public void UpdateRanking(List<FishPoint> listFishPoint)
    {
        // Rows follow the list's order without sorting. Spare rows get null, which wipes old
        // entries, and scores beyond the last row are left out.
        for (int i = 0; i < listRanking.Count; i++)
            listRanking[i].Init(i < listFishPoint.Count ? listFishPoint[i] : null);
    }

    public void SetAlphaInputBtn(float alpha) => UICanvas.Alpha = alpha;
}
