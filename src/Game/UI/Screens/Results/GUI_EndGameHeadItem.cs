/*
 * Shows a count as "x3" and keeps the number in headCount, so that UpdateDoubleHeadCount can turn
 * it into "x6"; each further call doubles it again.
 */
namespace Whirran.UI;

/// <summary>A count of the heads of one kind.</summary>
public sealed class GUI_EndGameHeadItem : Component
{
    public Label numberHead = null!;

    private int headCount;

    public void Init(string? assetID, int numberHeadCollected)
    {
        if (string.IsNullOrEmpty(assetID))
            Object.SetActive(false);
        SetCount(numberHeadCollected);
    }

    public void UpdateDoubleHeadCount() => SetCount(headCount * 2);

    private void SetCount(int count) => numberHead.Text = $"x{headCount = count}";
}
