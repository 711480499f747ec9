using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens;

/// <summary>Matchmaking: two columns of seats that fill up, the player's first and in gold.</summary>
internal static class RandomNationalityTemplate
{
    private const float SeatWidth = 700, SeatHeight = 124, FlagX = 96, NameX = 180;

    public static SceneObject Build()
    {
        var (view, seats) = (new RandomNationality(), Ui.Grid(columns: 2, gap: 20));
        view.PlayerParent = seats.Transform;
        view.PlayerTemplate = () => Seat(isPlayer: seats.Transform.Children.Count == 0);

        // Set from the left, so that the words stand still while the dots come and go.
        view.TitleText = Title("MATCH MAKING.");
        var ribbon = Ribbon(view.TitleText, 940);
        view.TitleText.Aligned(Anchor.Left).Stretched(170, 44, 84, 10);
        return Screen(view, Rays(1900, Theme.Sky.WithAlpha(0.25f)), ribbon.Moved(0, 395), seats.Moved(0, -70));
    }

    private static UiRect Spinner()
    {
        const int Dots = 8;
        return Ui.Node("Spinner", Enumerable.Range(0, Dots).Select(dot =>
        {
            float share = (dot + 1f) / Dots;
            var (sin, cos) = MathF.SinCos(MathF.Tau * share);
            return Icon(Plates.Disc, 8 + 12 * share).Tinted(Color.White.WithAlpha(share)).Moved(28 * sin, 28 * cos);
        }));
    }

    private static SceneObject Seat(bool isPlayer)
    {
        var row = new RandomPlayerChild();
        row.FlagImage = Icon(null, 1).Sized(120, 80).Centered(Anchor.Left, FlagX, 2);
        row.PlayerNameText = Text("", 50).Aligned(Anchor.Left).Stretched(NameX, 4, isPlayer ? 160 : 30, 0);
        var seat = Card(
            isPlayer ? Theme.Primary : Theme.Secondary, SeatWidth, SeatHeight,
            row.FlagImage, row.PlayerNameText,
            row.WaitingGo = Card(Theme.Muted, 1, 1, Waiting()).Stretched().Object,
            row.LoadingGo = Spinner().Centered(Anchor.Left, FlagX).Object);
        if (isPlayer)
            seat.Holding(Pill(Theme.Danger, 120, 56, Text("YOU", 32)).Centered(Anchor.Right, -90, 2));
        return seat.With(row).Named("Seat").Object;

        static Label Waiting() => Text("Waiting...").Tinted(Theme.Mist).Aligned(Anchor.Left).Stretched(NameX, 4, 30, 0);
    }
}
