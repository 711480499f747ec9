/*
 * Shows a row for each drawn name and calls the completion callback once the wait is over. Show
 * builds the rows and starts a timeout; each row then reports to OnRowDone when it is revealed or
 * stopped. The tenth report or the timeout, whichever is first, leads to Complete, which lets the
 * callback run only once. A lost connection stops the rows early, and a ready match hurries them.
 */
using Whirran.Engine.Net;

namespace Whirran.UI;

/// <summary>The matchmaking screen: the drawn bot names are revealed one by one while the match loads.</summary>
public sealed class RandomNationality : GUIBase
{
    public Label TitleText = null!;
    public Transform PlayerParent = null!;
    public Template PlayerTemplate = null!;

    private const float EarliestReveal = 0.25f;
    private const float maxTime = 2;
    private const int FullLobby = 10;
    private const int MostDots = 3;
    private const float DotsPerSecond = 2;

    private readonly List<RandomPlayerChild> playerList = [];
    private float currentTime;
    private Data? data;
    private int successCount;
    private bool startCheckInternet;
    /// <summary>
    /// Starts at a count that never occurs, so the first title is always written.
    /// </summary>
    private int shownDots = -1;

    public override bool Show(params object[] parameter)
    {
        if (parameter is [var first, ..])
            data = first as Data;

        if (data != null)
        {
            BuildRows(data.botNames);
            // A timeout left from an earlier show would otherwise complete this match too soon.
            StopRoutines();
            Run(ITimeout());
            currentTime = 0;
        }

        AnalyticService.Instance.LogEventAction("RandomNationScreen");
        return base.Show(parameter);
    }

    public override void Hide(params object[] parameter)
    {
        // The rows are switched off but kept, and BuildRows uses them again.
        playerList.ForEach(row => row.Object.SetActive(false));
        base.Hide(parameter);
    }

    public override void OnBeginShowing()
    {
        MessageBus.Instance.Subscribe(MessageBusType.UpdateGameplayStatus, OnMsgUpdateGamesplayStatus);
        AdsManager.Instance.ShowBannerAds();
    }

    public override void OnBeginHidding() =>
        MessageBus.Instance.Unsubscribe(MessageBusType.UpdateGameplayStatus, OnMsgUpdateGamesplayStatus);

    public void AnimTitle(int count)
    {
        if (count != shownDots)
            TitleText.Text = "MATCH MAKING." + new string('.', shownDots = count);
    }

    protected override void OnUpdate()
    {
        // Counts dots, not seconds: after 0.6 seconds it stands at 1.2, which adds one dot to the
        // title.
        currentTime += DotsPerSecond * Time.Delta;
        AnimTitle(Math.Min((int)currentTime, MostDots));
        if (currentTime > MostDots)
            currentTime = 0;

        if (!startCheckInternet || Network.IsReachable)
            return;

        // Cleared first, so the rows are stopped once and not on every frame offline. Each row
        // still waiting then counts as done, so ten rows complete the match at once.
        startCheckInternet = false;
        playerList.ForEach(row => row.ForceStop());
    }

    private void BuildRows(List<NameInfo> names)
    {
        successCount = 0;
        while (playerList.Count < names.Count)
            playerList.Add(Stage.Spawn(PlayerTemplate, PlayerParent).Require<RandomPlayerChild>());

        foreach (var (index, row) in playerList.Index())
        {
            row.Object.SetActive(index < names.Count);
            if (index >= names.Count)
                continue;

            // The player takes the first opponent's place.
            var (country, name) = index == 0
                ? (LocationService.Instance.GetCountryCode(), UserDataService.Instance.UserData.PlayerName)
                : (names[index].Country, names[index].Name);
            row.Init(country, name, Rng.Looks.Range(EarliestReveal, maxTime), OnRowDone);
        }

        startCheckInternet = true;
    }

    private void OnRowDone()
    {
        // With fewer than ten names this count is not reached, and the timeout completes the match
        // instead.
        if (++successCount < FullLobby)
            return;

        startCheckInternet = false;
        Complete();
    }

    private IEnumerator<Wait> ITimeout()
    {
        yield return Wait.Seconds(maxTime);
        Complete();
    }

    private void Complete()
    {
        var completion = data?.OnCompleted;
        // Cleared before the call, so that whichever of the timeout and the tenth row comes second
        // finds nothing to invoke.
        data?.OnCompleted = null;
        completion?.Invoke();
    }

    private void OnMsgUpdateGamesplayStatus(Message message)
    {
        if (message.data is GameState.ReadyToPlay)
            playerList.ForEach(row => row.ForceFinish());
    }

    /// <summary>The names for the seats, and what follows once they are all filled.</summary>
    public sealed class Data
    {
        public List<NameInfo> botNames = [];
        public Action? OnCompleted;
    }
}
