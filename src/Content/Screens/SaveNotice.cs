namespace Whirran.Content.Screens;

/// <summary>
/// Tells the player, once for each run of refused saves, that progress is not reaching the disk. It lies over every
/// screen and the match, and takes no clicks.
/// </summary>
internal sealed class SaveNotice(SceneObject card) : Component
{
    public const string Heading = "Your progress is not being saved";
    public const string Detail = "The disk is full or will not take it. The game keeps trying, and loses nothing.";

    // Nearly opaque, since it lies over whatever the screen has at its top.
    private const float ShownSeconds = 8, Width = 1400, Height = 150, FromTop = 120, Opacity = 0.9f;

    private bool isTold;
    private float hiddenAt;

    public static SceneObject Build()
    {
        var card = Themed.Glass(
            Width, Height,
            Themed.Text(Heading).Tinted(Theme.Gold).Moved(0, 30),
            Themed.Caption(Detail).Moved(0, -32)).Tinted(Theme.Ink.WithAlpha(Opacity)).Centered(Anchor.Top, y: -FromTop)
            .Inactive();
        return Ui.Canvas(nameof(SaveNotice), Theme.AdOrder + 3, card).With(new SaveNotice(card.Object)).Object;
    }

    protected override void OnUpdate()
    {
        if (!Prefs.IsBehind)
        {
            isTold = false;
        }
        else if (!isTold)
        {
            (isTold, hiddenAt) = (true, Time.Real + ShownSeconds);
            card.SetActive(true);
        }

        if (card.IsActive && Time.Real >= hiddenAt)
            card.SetActive(false);
    }
}
