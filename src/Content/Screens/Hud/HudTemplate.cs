/*
 * Builds the match's HUD as one canvas and wires it to the game as it goes: widgets are stored in
 * fields of UIGamePlay and GameplayBManager by the same expressions that create them. Build makes
 * the corner widgets first, because their rectangles are passed to the off-screen icons as places
 * to keep clear of. The lesson's panels are built last, on the same UIGamePlay. Leaderboard,
 * OffScreenIcons and SkillChoice each return the game's component after adding it to the object
 * they built.
 */
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens.Hud;

/// <summary>The match's HUD. It keeps to the corners, and leaves the middle to the fight.</summary>
internal static class HudTemplate
{
    public const int Order = 10;

    private const float Margin = 28;
    private const float PauseSize = 92;
    private const int RankRows = 5;
    private const float RankWidth = 380, RankHeight = 46;

    private static readonly Sprite[] Crowns = [Icons.Crown, Icons.SilverCrown, Icons.BronzeCrown];

    public static SceneObject Build(GameplayBManager match)
    {
        var hud = match.UIGame = new UIGamePlay();
        // Starts 28 + 92 = 120 units from the left, directly after the pause button, so a change
        // to PauseSize shifts it too.
        var progress = Progress(hud).Anchored(Anchor.TopLeft, Margin + PauseSize, -Margin).With(new HudPanel());
        var timer = Timer(hud).Named("Timer").Anchored(Anchor.Top, y: -Margin).With(new HudPanel());
        var pause = IconButton("Pause", Icons.Pause, Theme.Secondary, hud.OnClickedPauseGame, PauseSize)
            .Anchored(Anchor.TopLeft, Margin, -Margin).With(new HudPanel());
        hud.UIRank = Leaderboard().Anchored(Anchor.TopRight, -Margin, -Margin);
        var corners = HudControls.Corners();
        return Ui.Canvas(
            "Hud", Order,
            hud.UIGameCanvas = Ui.Group(
                match.Minimap = OffScreenIcons([progress, timer.Rect, pause.Rect, hud.UIRank.UiRect, .. corners])
                    .With(new FadedWhile(() => match.CurGameState == GameState.End)),
                hud.UIController = HudControls.Build(match).Holding(corners),
                Ui.Group(progress, timer, pause, hud.UIRank).With(new HiddenInLesson(match.Tutorial)),
                HudBanners.Build(match),
                hud.__UIBonusSkills = SkillChoice(hud)),
            LessonPanels.Build(hud, match.Tutorial)).Object.With(hud);
    }

    private static Image Timer(UIGamePlay hud) => Counter(Icons.Clock, hud.TimeSurviveText = Text("", 56), 270, 76);

    /// <summary>
    /// The bar runs from 56 to 326 and the kill counter from 370 to 520, which is the full width
    /// given at the end; a wider counter needs a wider node.
    /// </summary>
    private static UiRect Progress(UIGamePlay hud) => Ui.Node(
        "Progress",
        (hud.LevelBar = Bar(Theme.Reward, 270, 56)).Anchored(Anchor.Left, 56).Holding(
            Icon(Icons.Meat, 84).Centered(Anchor.Left),
            hud.LevelTxt = Text("Level 1", 32).Moved(12, 0)),
        Counter(Icons.Skull, hud.KillText = Text("0"), 150, 58).Anchored(Anchor.Left, 370))
        .Sized(520, PauseSize - 8);

    private static UIRanking Leaderboard()
    {
        var board = new UIRanking { listRanking = [.. Enumerable.Range(0, RankRows).Select(RankRow)] };
        return Ui.Column(4, board.listRanking).Named("Leaderboard").With(board.UICanvas = new UiGroup(), new HudPanel())
            .Object.Add(board);
    }

    private static UIPlayerRanking RankRow(int rank)
    {
        const float Figures = 96, Emblem = 58;
        var row = new UIPlayerRanking();
        // Ranks count from zero: 0 to 2 get a crown, 3 and 4 the captions 4 and 5.
        ISceneNode emblem = rank < Crowns.Length ? Icon(Crowns[rank], 46) : Caption($"{rank + 1}");
        row.Crown = emblem.Centered(Anchor.Left, Emblem / 2 + 2).Inactive().Object;
        // Insets of 62 and 104 leave the name 214 of the row's 380 units. It ends 8 short of the
        // figures, which take the last 96 with their margin.
        row.UI_Name = Ui.Label("", 28, Anchor.Left).Stretched(Emblem + 4, 0, Figures + 8, 0);
        row.UI_Point = Ui.Label("", 28, Anchor.Right).Sized(Figures - 16, RankHeight).Anchored(Anchor.Right, -16);
        var plate = Glass(RankWidth, RankHeight, row.Crown, row.UI_Name, row.UI_Point.Tinted(Theme.Gold));
        // RankHighlight keeps the plate's colour as it is when the component is made, so any
        // lasting recolouring belongs before this.
        return plate.With(new RankHighlight(row, plate)).Object.Add(row);
    }

    /// <summary>
    /// Both templates are lambdas that make a new icon when called, and the icons share this one
    /// list of widgets.
    /// </summary>
    private static UIMap OffScreenIcons(List<UiRect> widgets)
    {
        var map = new UIMap
        {
            botIconTemplate = () => MapIcon(HudPictures.Pointer, widgets).With(new PointsOutward()),
            bossIconTemplate = () => MapIcon(HudPictures.BossBadge, widgets)
                .With(new Fidget { Pulse = 0.1f, Period = 0.7f }),
            playerIconHolder = Ui.Node("Icons"),

            // Far enough in to clear the ad banner.
            margin = 126,
        };
        map.playerIconHolder.Pivot = Anchor.BottomLeft;
        return (map.MapCanvas = Ui.Group(map.playerIconHolder)).Object.Add(map);
    }

    /// <summary>
    /// A picture 60 units square has a diagonal of about 84.9, which gives a radius of 42.4.
    /// </summary>
    private static SceneObject MapIcon(Sprite picture, List<UiRect> widgets)
    {
        var image = Ui.Image(picture).Centered(Anchor.BottomLeft);
        image.Enabled = false;

        // Pointers turn to face outward, so they keep clear by the reach of their corners.
        return image.With(new ClearOfWidgets(widgets, radius: image.Rect.Size.Length() / 2)).Object
            .With(new MapPlayerIcon { icon = image });
    }

    private static UISelectBonusSkills SkillChoice(UIGamePlay hud)
    {
        var skills = GameConfigManager.Instance.DataConfig.ListSkillBonusDatas;
        var choice = new UISelectBonusSkills { ListUISkills = skills.ConvertAll(Option) };
        // The group starts invisible and deaf to the pointer, so it can lie over the match without
        // blocking it; to offer the choice, all three values have to be raised.
        choice.Canvas = Ui.Group(Ui.Row(Theme.Gap, choice.ListUISkills));
        (choice.Canvas.Alpha, choice.Canvas.Interactable, choice.Canvas.CatchesPointer) = (0, false, false);
        return choice.Canvas.Object.Add(choice);

        UIBonusSkills Option(SkillShopData skill)
        {
            var option = new UIBonusSkills { Data = skill };
            option.Btn = Key(
                skill.ID, Theme.Special, () => hud.OnSelectedSkillBonus(skill), 260, 260,
                option.Img = Icon(Icons.Of(skill.SkillInfo.Skill), 130).Moved(0, 24),
                option.Txt = Caption(skill.DisplayNameInShop).Moved(0, -70));
            return option.Btn.Object.Add(option);
        }
    }
}
