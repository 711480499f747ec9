/*
 * Builds the matchmaking screen, which opens with an empty Seats node. RandomNationality gets that
 * node and a factory, and each call of the factory makes one seat: the player's first, then the
 * rivals'. Both kinds go through Seat, which adds the shared parts and attaches the
 * RandomPlayerChild that holds them.
 */
using Whirran.Content.Screens.Hud;
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens;

/// <summary>Matchmaking: the player on a tall gold card, against three rows of seats that fill up.</summary>
/// <remarks>
/// A rival's animal is drawn only when it enters the arena, after these seats have filled, so a seat shows where the
/// rival comes from and no animal.
/// </remarks>
internal static class RandomNationalityTemplate
{
    private const int Columns = 3;
    private const float SeatWidth = 350, SeatHeight = 244, SeatGap = 18, RivalsX = 350, SeatsY = -84;
    /// <summary>
    /// Matches three rows of rivals and the two gaps between them: 3 * 244 + 2 * 18 = 768. The 3
    /// counts rows here, not Columns.
    /// </summary>
    private const float PlayerX = -640, PlayerWidth = 510, PlayerHeight = 3 * SeatHeight + 2 * SeatGap;
    /// <summary>
    /// Midway between the player's right edge at -385 and the rivals' left edge at -193.
    /// </summary>
    private const float VersusX = -290, FlagWidth = 180;

    public static SceneObject Build()
    {
        var (view, seats) = (new RandomNationality(), Ui.Node("Seats"));
        view.PlayerParent = seats.Transform;
        // The number of seats already there picks the kind: none gives the player's, otherwise the
        // count is the rival's number. Each seat must be under Seats before the next is made, or
        // two would get the same place.
        view.PlayerTemplate = () => seats.Transform.Children.Count is > 0 and int seat ? RivalSeat(seat) : PlayerSeat();

        // Set from the left, so that the words stand still while the dots come and go.
        view.TitleText = Title("MATCH MAKING.");
        var ribbon = Ribbon(view.TitleText, 940);
        view.TitleText.Aligned(Anchor.Left).Stretched(170, 44, 84, 10);
        return Screen(
            view,
            Rays(1200).Moved(VersusX, SeatsY),
            ribbon.Moved(0, 405),
            seats.Moved(0, SeatsY),
            Huge("VS").Tinted(Theme.Gold).Moved(VersusX, SeatsY).With(new Fidget { Pulse = 0.08f, Period = 0.8f }));
    }

    private static SceneObject PlayerSeat()
    {
        var row = new RandomPlayerChild
        {
            FlagImage = Icon(null, 1).Sized(120, 80).Centered(Anchor.Bottom, y: 180),
            PlayerNameText = Text("", 62).Sized(PlayerWidth - 56, 84).Centered(Anchor.Bottom, y: 84),
        };
        var portrait = Icon(null, 470).Moved(0, 90);
        // OwnPortrait sets the sprite when enabled, so the icon starts without one.
        portrait.With(new OwnPortrait(portrait), new Fidget { Sway = 3 });
        return Seat(row, Card(Theme.Primary, PlayerWidth, PlayerHeight), portrait)
            .Holding(Pill(Theme.Danger, 190, 72, Text("YOU", 44)).Centered(Anchor.Top, y: -8))
            .Moved(PlayerX, 0).Object;
    }

    private static SceneObject RivalSeat(int seat)
    {
        var (line, column) = Math.DivRem(seat - 1, Columns);
        var row = new RandomPlayerChild
        {
            FlagImage = Icon(null, 1).Sized(FlagWidth, FlagWidth * 2 / 3).Moved(0, 30),
            PlayerNameText = Text("").Sized(SeatWidth - 44, 56).Centered(Anchor.Bottom, y: 46),
        };
        row.FlagImage.With(new Fidget { Sway = 3, Phase = seat * 0.37f });
        return Seat(row, Card(Theme.Secondary, SeatWidth, SeatHeight))
            .Moved(RivalsX + (column - 1) * (SeatWidth + SeatGap), (1 - line) * (SeatHeight + SeatGap)).Object;
    }

    /// <summary>
    /// The waiting card's size of 1 by 1 does not matter, since it is stretched over the whole
    /// seat.
    /// </summary>
    private static Image Seat(RandomPlayerChild row, Image card, params ISceneNode[] pictures) => card
        .Holding(
            [
                .. pictures, row.FlagImage.Popping(), row.PlayerNameText,
                row.WaitingGo = Card(Theme.Muted, 1, 1, Text("Waiting...").Tinted(Theme.Mist).Moved(0, -60))
                    .Stretched().Object,
                row.LoadingGo = Spinner().Moved(0, 30).Object,
            ])
        .With(row).Named("Seat");

    private static UiRect Spinner()
    {
        const int Dots = 8;
        const float Radius = 40;
        return Ui.Node("Spinner", Enumerable.Range(0, Dots).Select(dot =>
        {
            // Adding 1 keeps the first dot from vanishing at share 0. It gets 1/8, so size 12.25
            // and faint, while the last gets 1, size 28 and full white at the top of the ring.
            float share = (dot + 1f) / Dots;
            var (sin, cos) = MathF.SinCos(MathF.Tau * share);
            return Icon(Plates.Disc, 10 + 18 * share).Tinted(Color.White.WithAlpha(share))
                .Moved(Radius * sin, Radius * cos);
        }));
    }
}
