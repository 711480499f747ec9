/*
 * Lets the player pick a number of stars and send it. Show wires the stars and resets the choice,
 * Pick keeps curStar, the button and the pictures in step, and OnRateClicked logs the result and
 * closes the popup.
 */
namespace Whirran.UI;

/// <summary>The rate-us popup. Five stars lead on to the platform's review.</summary>
public sealed partial class Rating : GUIBase
{
    public const int StarCount = 5;
    public const string LitName = "active", UnlitName = "inactive";

    /// <summary>Each has a button, and a lit and an unlit child.</summary>
    public SceneObject[] StarGroup = [];
    public Button rateButton = null!;

    private int curStar;

    public override bool Show(params object[] parameter)
    {
        foreach (var (index, star) in StarGroup.Index())
        {
            var button = star.Require<Button>();
            // Show runs at each opening, and without this every star would gain another handler
            // each time.
            button.ClearListeners();
            button.Clicked += () => OnStarClicked(index);
        }

        Pick(stars: 0);
        return base.Show(parameter);
    }

    public void OnStarClicked(int index) => Pick(index + 1);

    public void OnRateClicked()
    {
        if (curStar == StarCount)
            RatingService.Instance.Rating(GameService.Instance.RemoteConfig.AppId);
        AnalyticService.Instance.LogEvent(TrackingName.Rating, new() { ["star"] = curStar }, ANALYTIC_MODULE.SERVICE);
        // Any number of stars ends the asking, while closing the popup without rating does not set
        // this.
        IsRated = true;
        OnCloseClicked();
    }

    public void OnCloseClicked() => GUIManagerBase.instance.HideGUI(GUIName.GUI_RatingHandler, []);

    private void Pick(int stars)
    {
        curStar = stars;
        rateButton.Interactable = stars > 0;
        foreach (var (index, star) in StarGroup.Index())
        {
            // For three stars, indexes 0 to 2 are lit and 3 and 4 unlit. Both children must exist
            // under these names.
            star.Transform.Find(LitName)!.Object.SetActive(index < stars);
            star.Transform.Find(UnlitName)!.Object.SetActive(index >= stars);
        }
    }
}
