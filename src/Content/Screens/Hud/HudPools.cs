/*
 * Registers the functions that build what floats over the fighters: name tags, points and one
 * pick-up notice for each bonus skill. Define hands them to Pools under their keys, and each call
 * of one builds a whole new tree of objects. Shared helpers tie a tree together: one TagMarks is
 * read by the faders and by KeptClear, and one HudPanel tells KeptInView which panel is its own.
 */
using Whirran.Content.Effects;
using Whirran.Content.Fighters;
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens.Hud;

/// <summary>The pools of what is written over the arena: names, points and the skills that are picked up.</summary>
internal static class HudPools
{
    // The game asks for points in font sizes of 10 and 20.
    private const float WorldUnitsPerFontSize = 0.05f;
    private const float PointsSeconds = 1.2f;
    /// <summary>
    /// Given to both the effect's timer and the notice's pop, so that the two keep the same length.
    /// </summary>
    private const float SkillSeconds = 3;

    // Towards the camera and a little up the screen.
    private static readonly Vector3 InFrontOfFighters = new(0, 6.5f, -1.8f);

    private static readonly ParticleStyle Twinkles = Particles.Bits(Specks.Twinkle, 12, 0xFFFFFF, 0xFFD234) with
    {
        Tilt = (0, 180),
        Speed = (300, 700),
        Gravity = 0,
        Drag = 3,
        Size = (30, 48),
    };

    public static void Define()
    {
        Pools.Define(CharacterRenderer.NameTagPool, NameTag);
        Pools.Define(GameConst.PoolDefine.TxtPoint, Points);
        // The enum name is both the end of the pool key and the ID looked up in the shop data, so
        // a new Bonus member needs an entry there under the same name.
        foreach (string id in Enum.GetNames<SkillBEnum>().Where(id => id.StartsWith("Bonus", StringComparison.Ordinal)))
            Pools.Define(CharacterNameUI.SkillCollectedPool + id, () => SkillCollected(id));
    }

    private static SceneObject NameTag()
    {
        var tag = new CharacterNameUI { crownImages = [Icons.Crown, Icons.SilverCrown, Icons.BronzeCrown] };
        tag.countryFlagAnchor = Ui.Node("FlagMark").Centered(Anchor.Left, -24).Transform;
        tag.crownAnchor = Ui.Node("CrownMark").Centered(Anchor.Top, y: 16).Transform;
        var arrow = PlayerTag.Arrow();
        var name = Ui.Node(
            "Name",
            tag.NameText = Text("", 26).Moved(0, 10).Holding(tag.countryFlagAnchor, tag.crownAnchor),
            tag.FlagImage = Icon(null, 34));
        // The faders below ask this one object anew through their lambdas, so name and arrow fade
        // by the same state.
        var marks = new TagMarks(name.Transform, arrow);

        // A pick-up's notice finds a free place of its own, so it is not faded with the name.
        var lift = Ui.Node(
            "Lift",
            name.With(new KeptOnScreen(), new FadedWhile(() => marks.IsFaded, () => marks.IsCrowded)),
            arrow.With(new FadedWhile(() => marks.IsFaded, () => marks.IsCrowded)),
            tag.SkillCollectedGo = Ui.Node("SkillCollected").Moved(0, 90).Object);
        // KeptClear moves Lift, and with it name, arrow and notice at once, while KeptOnScreen
        // slides the name alone within it.
        return Ui.Make(tag, lift.With(new KeptClear(marks)))
            .With(new PlayerTag(tag.NameText, arrow), marks).Object;
    }

    private static SceneObject Points()
    {
        var text = new WorldText { FacesCamera = true };
        // Popping overwrites the scale of Lift in each update, so the font scale sits on the child
        // Text instead: at 0.05, a font size of 20 comes to 1 world unit.
        return new SceneObject("Points", new TxtPointPlus { txtPoint = text })
            .Holding(new SceneObject("Lift").At(InFrontOfFighters).Popping(lasts: PointsSeconds)
                .With(new PointsStack(text, WorldUnitsPerFontSize))
                .Holding(new SceneObject("Text", text).Scaled(WorldUnitsPerFontSize)));
    }

    private static SceneObject SkillCollected(string id)
    {
        var skill = GameConfigManager.Instance.DataConfig.GetSkillBonusShopByID(id);
        var effect = new ParticleEnviroment { Timer = SkillSeconds, Particle = new ParticleEmitter(Twinkles) };
        var description = Text(skill.Description, 26);
        var words = Ui.Column(-4, Text(skill.DisplayNameInShop).Tinted(Theme.Gold), description).Aligned(Anchor.Left);
        var notice = Ui.Row(8, Icon(Icons.Of(skill.SkillInfo.Skill), 88), words).Named(id).Popping(lasts: SkillSeconds);
        var panel = new HudPanel();
        return Ui.Make(effect, Ui.Make(effect.Particle), notice.With(
            panel, new KeptInView(panel), new SaidToPlayer(description.Object))).Object;
    }
}
