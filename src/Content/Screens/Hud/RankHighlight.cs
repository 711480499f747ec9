namespace Whirran.Content.Screens.Hud;

/// <summary>Lights up the player's row of the leaderboard, and takes the plate away from an empty one.</summary>
internal sealed class RankHighlight(UIPlayerRanking row, Image plate) : Component
{
    private readonly Color plain = plate.Color;

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        plate.Color = row.mFishPoint is not { } entry ? Color.Clear
            : entry.fID == BotManager.Instance.PlayerScript?.Data.ID ? Theme.Secondary.Bottom
            : plain;
    }
}
