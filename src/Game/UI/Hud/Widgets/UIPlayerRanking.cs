/*
 * Fills one leaderboard row from a score entry, or blanks it when there is none, and keeps the
 * entry for others to read.
 */
using System.Globalization;

namespace Whirran.UI;

/// <summary>One row of the leaderboard.</summary>
public sealed class UIPlayerRanking : Component
{
    public Label UI_Name = null!;
    public Label UI_Point = null!;
    public SceneObject? Crown;

    private const int LongestName = 15;
    private const int CutName = 10;

    public FishPoint? mFishPoint { get; private set; }

    /// <param name="mPoint">Null clears the row.</param>
    public void Init(FishPoint? mPoint)
    {
        mFishPoint = mPoint;
        string name = mPoint?.FishName ?? "";
        // A name of 15 letters stays whole; one of 16 is cut to 10 and three dots, 13 in all.
        UI_Name.Text = name.Length > LongestName ? name[..CutName] + "..." : name;
        UI_Point.Text = mPoint?.fPoint.ToString(CultureInfo.InvariantCulture) ?? "";
        Crown?.SetActive(mPoint != null);
    }
}
