/*
 * Lays out the shop page and fills the lists through which ShopScreen drives it. Build makes the
 * view, then the tooltips, and then the page, whose Shelf and Tab calls append to the view's lists
 * as they run. Those lists are parallel: place 0 is animals, 1 is whirrans and 2 is costumes, for
 * tooltips, shelves, grids, toggles and tab looks alike. The cards on the shelves come from Cell,
 * through a factory given to each grid.
 */
using Whirran.Content.Models;

namespace Whirran.Content.Screens;

/// <summary>The shop: the fighter and a word about the item on the left, the shelves under their tabs right.</summary>
internal static partial class ShopTemplate
{
    private const float PageWidth = 1920, PageHeight = 1008;
    private const float PanelWidth = 1150, PanelHeight = 850, TabWidth = 360, TabHeight = 116;
    private const float FighterX = -530, FighterY = 118, TooltipWidth = 680, TooltipHeight = 210;
    private const float SkillSize = 114, ShelfGap = 12, ShelfWidth = 1072, ShelfCellHeight = 358;
    /// <summary>
    /// Fewer columns make wider cells, since the shelf's width is shared out among them.
    /// </summary>
    private const int AnimalColumns = 5, WhirranColumns = 4, CostumeColumns = 3;

    /// <summary>
    /// The skill icons are made in this order, and the view's list of them keeps it.
    /// </summary>
    private static readonly SkillBEnum[] SkillsWithIcons =
    [
        SkillBEnum.Rally, SkillBEnum.Warfare, SkillBEnum.SwiftMove, SkillBEnum.Barrier, SkillBEnum.AimMaster,
        SkillBEnum.DashMaster, SkillBEnum.Runner,
    ];

    public static SceneObject Build()
    {
        var view = new ShopScreen();
        // Set before the page is built, because the Tooltips node takes its children from this
        // list. Only the animals' tooltip carries the skill icons.
        view.listTooltip = [Tooltip(Skills(view)), Tooltip(), Tooltip()];
        // C# evaluates arguments from left to right, so the three shelves and the three tabs join
        // the view's lists in the order written here. Reordering either trio would pair a tab with
        // the wrong shelf. The tab row is centred over the panel by stepping back half the panel's
        // width, 575, from the panel's right edge; it is 3 * 360 + 2 * 12 = 1104 wide, inside the
        // panel's 1150.
        return Themed.Screen(view, Ui.Node(
                "Page",
                Themed.Rays(1050).Moved(FighterX, FighterY),
                Ui.Node("Tooltips", view.listTooltip).Sized(TooltipWidth, TooltipHeight)
                    .Anchored(Anchor.BottomLeft, Theme.Margin, Theme.Gap + 4),
                PreviewTemplate.View(760).Moved(FighterX, FighterY),
                Themed.IconButton("Home", Icons.Home, Theme.Primary, view.OnClickHome)
                    .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Gap),
                Themed.Panel(
                        PanelWidth, PanelHeight,
                        Shelf(view, AnimalColumns), Shelf(view, WhirranColumns), Shelf(view, CostumeColumns))
                    .Anchored(Anchor.BottomRight, -Theme.Gap, Theme.Gap - 10),
                Ui.Row(
                        ShelfGap,
                        Tab(view, "Animals", Portraits.Head("fox"), view.OnToggleClickCharacterShop),
                        Tab(view, "Whirrans", Portraits.Whirran("zelquin"), view.OnToggleClickWeaponShop),
                        Tab(view, "Costumes", Portraits.Skin("melon"), view.OnToggleClickSkinShop))
                    .Centered(Anchor.TopRight, -Theme.Gap - PanelWidth / 2, -Theme.Gap - TabHeight / 2))
            .Sized(PageWidth, PageHeight)).Ordered(Theme.ScreenOrder + 1);
    }

    /// <summary>
    /// Makes both looks of the tab at once and leaves it to VisualStates to switch between them.
    /// </summary>
    private static Toggle Tab(ShopScreen view, string name, Sprite picture, Action onOpen)
    {
        SceneObject open = Face(Theme.Primary, Color.White), shut = Face(Theme.Secondary, Theme.Mist.Lighter(0.5f));
        var tab = new Toggle { IsExclusive = true };
        // Opening one exclusive tab also turns another off, so only the change to on may open a
        // shelf.
        tab.Changed += isOn =>
        {
            if (isOn)
                onOpen();
        };
        var looks = new VisualStates([open], [shut]);
        view.listToggle.Add(tab);
        view.listTabState.Add(looks);
        return Ui.Make(tab, open, shut).Named(name).Sized(TabWidth, TabHeight).With(looks);

        SceneObject Face(Tone tone, Color text) => Themed.Plate(
            tone.Button, TabWidth, TabHeight,
            Themed.Icon(picture, 108).Centered(Anchor.Left, 60, 12),
            Themed.Text(name, 42).Tinted(text).Stretched(112, 18, 20, 0)).Object;
    }

    private static UiGroup Shelf(ShopScreen view, int columns)
    {
        // Each cell gives up one gap from its share of the width: five columns give 1072 / 5 - 12
        // = 202.4, three give about 345.3. The constant is a float, so the division keeps its
        // fraction.
        var cellSize = new Vector2(ShelfWidth / columns - ShelfGap, ShelfCellHeight);
        var grid = Ui.RecycledGrid(() => Cell().Object, cellSize, columns, ShelfGap);
        var shelf = Ui.Group(Themed.Well(0, 0, grid.Stretched(0, 8, 0, 6)).Stretched(30, 52, 30, 30));
        view.listListView.Add(grid);
        view.listShop.Add(shelf);
        return shelf;
    }

    /// <summary>
    /// The margins split the 210 of height: the name gets 210 - 118 - 8 = 84 and the description
    /// 210 - 12 - 98 = 100. Change TooltipHeight and the name keeps its height while the
    /// description takes up the difference.
    /// </summary>
    private static ShopTooltip Tooltip(params IEnumerable<ISceneNode> extras)
    {
        var tooltip = new ShopTooltip
        {
            txtName = Themed.Title("").Tinted(Theme.Gold).Aligned(Anchor.Left),
            txtDescription = Themed.Paragraph("", 0, 0, 36).Aligned(Anchor.TopLeft),
            posIcon = Ui.Node("Icon").Centered(Anchor.TopLeft, 56, -120).Object.Scaled(0.72f).Transform,
        };
        return Ui.Make(
            tooltip,
            Themed.Glass(0, 0).Stretched(),
            tooltip.txtName.Stretched(32, TooltipHeight - 92, 32, 8),
            tooltip.txtDescription.Stretched(32, 12, 32, 98),
            tooltip.posIcon.Object).Holding(extras).Stretched();
    }

    // Placed from the middle of the animals' tooltip, beside the fighter's empty hand; the lines meet behind it.
    private static UiRect Skills(ShopScreen view)
    {
        view.RootLineSkill = Ui.Node("LineRoot").Moved(-195, -40);
        // The spread runs Skill once for each entry and stores the results, so the node below
        // holds the very icons that the view knows.
        view.listShopIconSkills = [.. SkillsWithIcons.Select(Skill)];
        return Ui.Node("Skills", [view.RootLineSkill, .. view.listShopIconSkills]).Moved(245, 520);
    }

    private static GUI_ShopIconSkill Skill(SkillBEnum skill)
    {
        var icon = new GUI_ShopIconSkill
        {
            ID = skill,
            GoRootImage = Themed.Icon(Icons.Of(skill), SkillSize * 0.69f).Object,
            GoRootLine = Ui.Make(new Image { Color = Theme.Mist.WithAlpha(0.55f) }).Rect,
            GoSelectedEffect = Ui.Node(
                "Selected",
                Themed.Glow(SkillSize * 2, SkillSize * 2, Theme.Gold.WithAlpha(0.7f)),
                Themed.Medal(Theme.Gold, Theme.Orange, SkillSize)).Object,
        };
        // With the pivot at its left end, the line turns and grows from that end rather than from
        // its middle.
        icon.GoRootLine.Pivot = Anchor.Left;
        // Made after the initializer, since the handler belongs to the icon itself. The whole icon
        // is returned inactive, so it stays hidden until something switches it on.
        icon.BtnSelect = Ui.Button(
            skill.ToString(), icon.OnClickIconSkill, Themed.Medal(Theme.Sky, Theme.Night, SkillSize)).Sized(SkillSize);
        return Ui.Make(icon, icon.GoRootLine, icon.GoSelectedEffect, icon.BtnSelect, icon.GoRootImage).Inactive();
    }
}
