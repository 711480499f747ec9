/*
 * Builds the results screen round two components, the EndGameV2 view and its
 * GUI_ContentProgression panel. Both are made first, because the methods below store the buttons,
 * labels and objects they create in fields of the two, often by an assignment inside an argument.
 * A part that is moved or replaced must therefore still fill its field. LadderPrize fills in a
 * step's picture and name when the step is enabled, and LadderStandIn puts a note in the ladder's
 * place while the ladder is hidden.
 */
using Whirran.Content.Models;
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens;

/// <summary>The results: the fighter under a banner on the left; score, ladder and the ways on to the right.</summary>
internal static class EndGameV2Template
{
    // The ribbon is high enough for the tallest ears and caps at the top of the victory hop.
    private const float FighterX = -460, FighterY = -105, FighterSize = 780, RibbonY = 392;
    /// <summary>
    /// The column spans 10 to 870 across, and the fighter's picture -850 to -70, so the two keep
    /// clear of each other.
    /// </summary>
    private const float ColumnX = 440, ColumnWidth = 860, RaysSize = 1250;
    private const float LadderHeight = 300, StepWidth = ColumnWidth - 60, HeadSize = 84, HeadSpacing = 46;

    /// <summary>The side of the square in which the ladder pictures its next prize.</summary>
    public const float PrizeSize = 196;

    public static SceneObject Build()
    {
        var (view, panel) = (new EndGameV2(), new GUI_ContentProgression());
        return Screen(
            view,
            view.winGo = Verdict("VICTORY!", Theme.Primary, Rays(RaysSize, Theme.Sky.WithAlpha(0.8f)))
                .Holding(Confetti().Object),
            view.gameoverGo = Verdict("GAME OVER", Theme.Danger, Rays(RaysSize, Theme.Violet.WithAlpha(0.3f))),
            PreviewTemplate.View(FighterSize).Moved(FighterX, FighterY),
            view.ContentProgression = Ui.Make(
                panel, Takings(panel).Moved(0, 90), Ways(view, panel).Moved(0, -375)).Moved(ColumnX, 0));
    }

    private static LineLayout Takings(GUI_ContentProgression panel)
    {
        // Sits on the column, which stays when the ladder and the notes are switched, so its check
        // each frame goes on while all three are hidden.
        var standIn = new LadderStandIn();
        return Ui.Column(
            Theme.Margin,
            Score(panel),
            standIn.Ladder = Ladder(panel),
            standIn.Before = Note(
                Icons.Gift, "Warming up", "Soon your kills will unlock animals, whirrans, costumes and maps."),
            standIn.After = Note(Icons.Crown, "Champion!", "You have climbed the whole ladder of unlocks."),
            DoublePrize(panel))
            .With(standIn);
    }

    /// <summary>
    /// Has the same size as the ladder, so the column keeps its layout when one takes the other's
    /// place. It starts inactive, and LadderStandIn decides when it shows.
    /// </summary>
    private static SceneObject Note(Sprite icon, string title, string text) => Panel(
        ColumnWidth, LadderHeight,
        Card(Theme.Special, 220, 220, Icon(icon, 160).With(new Fidget { Sway = 5 })).Moved(-280, 8),
        Text(title, 58).Sized(520, 76).Aligned(Anchor.Left).Moved(120, 70),
        Paragraph(text, 520, 130, size: 36).Tinted(Theme.Mist).Aligned(Anchor.Left).Moved(120, -32))
        .Inactive().Object;

    /// <summary>
    /// The whole node is shifted to FighterX, so the rays and the ribbon need no x of their own and
    /// stay centred on the fighter.
    /// </summary>
    private static SceneObject Verdict(string text, Tone tone, Image rays) => Ui.Node(
        "Verdict",
        rays.Moved(0, FighterY),
        Ribbon(Text(text, 76), 700, tone).Moved(0, RibbonY).With(new Fidget { Bob = 6, Period = 2.4f })
            .Object.Scaled(1.2f))
        .Stretched().Moved(FighterX, 0).Object;

    private static ParticleEmitter Confetti() =>
        Ui.Make(new ParticleEmitter(Celebration.Confetti)).Centered(Anchor.Top, y: 60);

    /// <summary>
    /// The panel gets both the rank's label and, as curRanking, the whole figure with its icon and
    /// caption.
    /// </summary>
    private static Image Score(GUI_ContentProgression panel) => Card(
        Theme.Secondary, ColumnWidth, 210,
        Ui.Row(
            2 * Theme.Margin,
            Figure("KILLS", Icons.Skull, panel.numberKilled = Huge("0")),
            panel.curRanking = Figure("RANK", Icons.Trophy, panel.numberCurRanking = Huge("1st")).Object));

    private static LineLayout Figure(string name, Sprite icon, Label figure) =>
        Ui.Row(Theme.Gap, Icon(icon, 140), Ui.Column(-14, Text(name, 36), figure));

    private static SceneObject Ladder(GUI_ContentProgression panel)
    {
        // One column width puts the next step out of sight: its card begins at 860 - 390 = 470,
        // and the window ends at 400. Shifting Steps by NextXValue brings it to the middle. The
        // four kinds share one place, and each starts inactive.
        const float NextX = ColumnWidth;
        panel.NextXValue = -NextX;
        panel.RootProgression = Ui.Node(
            "Steps",
            panel.sliderCharacter = Step(Theme.Primary),
            panel.sliderWeapon = Step(Theme.Special),
            panel.sliderHat = Step(Theme.Danger),
            panel.sliderSkin = Step(Theme.Secondary),
            panel.sliderNextCharacter = Step(Theme.Primary).Moved(NextX, 0),
            panel.sliderNextWeapon = Step(Theme.Special).Moved(NextX, 0),
            panel.sliderNextHat = Step(Theme.Danger).Moved(NextX, 0),
            panel.sliderNextSkin = Step(Theme.Secondary).Moved(NextX, 0));
        // Waits to be played, as the burst belongs to a moment and not to the opening of the
        // screen.
        panel.particleFragmentCollected = new ParticleEmitter(Celebration.Sparks) { PlaysOnEnable = false };
        panel.FragmentEndPos = Ui.Make(panel.particleFragmentCollected).Moved(-130, -52).Transform;
        panel.FragmentStartPos = Ui.Node("Heads").Moved(-130, LadderHeight / 2).Transform;
        // Counts the heads at each call, so the first stands at 0, the second at 46 and the third
        // at 92, overlapping since each is 84 wide. This needs every head to be placed under
        // FragmentStartPos before the next is made.
        panel.FragmentTemplate = () => Head(panel.FragmentStartPos.Children.Count);

        // Makes up for ProgressionY: when Steps stands at that height, it comes out 8 above the
        // window's middle. The heads and the burst are outside the window, so it does not clip
        // them.
        var origin = Ui.Node("Origin", panel.RootProgression).Moved(0, 8 - GUI_ContentProgression.ProgressionY);
        return panel.progressGo = Panel(
            ColumnWidth, LadderHeight,
            Ui.Node("Window", origin).Sized(StepWidth, LadderHeight).Clipping(),
            panel.FragmentStartPos.Object, panel.FragmentEndPos.Object).Object;
    }

    private static GUI_EndgameSlider Step(Tone tone)
    {
        const float TextX = 120, BarWidth = 500;
        // The picture and the name start empty. The step is inactive until needed, and the prize
        // reads the current item when the step is enabled.
        var (slider, prize) = (new GUI_EndgameSlider(), new LadderPrize());
        return Ui.Make(
            slider,
            Card(tone, 220, 220, prize.Picture = Icon(null, PrizeSize)).Moved(-280, 0),
            Caption("NEXT UNLOCK").Sized(BarWidth + 20, 40).Aligned(Anchor.Left).Moved(TextX, 82),
            prize.Name = Text("", 58).Sized(BarWidth + 20, 76).Aligned(Anchor.Left).Moved(TextX, 26),
            slider.mSlider = Bar(Theme.Reward, BarWidth, 68).Moved(TextX + 14, -60),
            slider.mTxtValue = Text("0/0", 42).Moved(TextX + 14, -60),
            Icon(Icons.Fragment, 96).Moved(TextX - BarWidth / 2 + 14, -60))
            .With(prize).Inactive();
    }

    /// <summary>
    /// Picks a new random animal at each call, so heads in one row can repeat.
    /// </summary>
    private static SceneObject Head(int place) =>
        Icon(Portraits.Head(Rng.Looks.Pick(CastModels.CharacterIds)), HeadSize).Moved(place * HeadSpacing, 0).Object;

    private static SceneObject DoublePrize(GUI_ContentProgression panel)
    {
        var face = Ui.Row(
            14, Icon(Icons.Video, 80), Text("DOUBLE PRIZE", 48), Icon(Icons.Fragment, 72),
            panel.rewardTxt = Text("+0", 56).Tinted(Theme.Gold));
        panel.rewardBtn = Key("Double prize", Theme.Reward, panel.OnClickDoubleReward, ColumnWidth, 120, face);
        // The row round the button gives the panel an object to switch apart from the button
        // itself.
        return panel.doubleRewardGo = Ui.Row(0, panel.rewardBtn).Object;
    }

    private static LineLayout Ways(EndGameV2 view, GUI_ContentProgression panel)
    {
        const float Small = 124, Gap = 16, MainWidth = ColumnWidth - 3 * (Small + Gap);
        // Takes what three small buttons and their gaps leave: 860 - 3 * 140 = 440. Another small
        // button means changing the 3, or the row outgrows the column.
        panel.homeBtn = IconButton("Home", Icons.Home, Theme.Secondary, view.OnClickHome, Small);
        panel.shopBtn = IconButton("Shop", Icons.Shop, Theme.Secondary, view.OnClickShop, Small);
        (view.homeGo, view.shopGo) = (panel.homeBtn.Object, panel.shopBtn.Object);
        return Ui.Row(
            Gap, panel.homeBtn, panel.shopBtn,
            view.mapButton = IconButton("Maps", Icons.Map, Theme.Secondary, view.OnMapOceanClicked, Small),
            panel.retryBtn = Key(
                "Play again", Theme.Primary, view.OnClickPlayAgain, MainWidth, 148,
                view.retryTxt = Text("NEW GAME", 60)));
    }
}
