namespace Whirran.Match;

// The overlay that shows a developer what a bot is thinking.
public partial class BotCBehavior
{
    public Image? StatusColor;
    public Slider? AwareBar;
    public WorldText? DebugTxt;

    // Indexed by status.
    private static readonly Color[] StatusColors =
        [Color.Hex(0x00FF00), Color.Hex(0xFFEB04), Color.Hex(0xFF0000), Color.Hex(0x0000FF)];

    private bool isEnableDebug;

    /// <summary>Real seconds that the last decision took; measured only while the overlay is on.</summary>
    public float TotalUpdateTime { get; private set; }

    public string LastDebugLog { get; private set; } = "";

    public void ToggleDebugMode()
    {
        StatusColor?.Object.SetActive(isEnableDebug);
        AwareBar?.Object.SetActive(isEnableDebug);
        DebugTxt?.Object.SetActive(isEnableDebug);
    }

    public void ShowDebugLog(string text) => DebugTxt?.Text = text;

    private void RefreshDebugOverlay(float decisionStartedAt)
    {
        TotalUpdateTime = Time.Real - decisionStartedAt;
        ShowDebugLog($"Level: {BotLevel.ID} LastLog: {LastDebugLog}");
        StatusColor?.Color = StatusColors[(int)CurBotStatus];
        AwareBar?.Value = BotLevel.AwareThreshold > 0 ? Data.AwareParameter / BotLevel.AwareThreshold * 100 : 0;
    }
}
