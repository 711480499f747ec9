/*
 * Assembles the fighters that MatchPools registers as pool factories. Fighter builds what they
 * have in common and wires its parts to the components that drive them; Opponent gives it the
 * hostile colour, and Scripted adds the status displays of a bot's brain. Player and Boss then
 * look up the FighterMarks on the finished object and give it rings. Parts are usually handed over
 * twice: to a component that controls them, and to Holding, which puts them in the scene.
 */
using Whirran.Content.Effects;
using static Whirran.Content.Effects.Particles;
using static Zorvik.GameConst;

namespace Whirran.Content.Fighters;

/// <summary>The shell of each kind of fighter. Its body, costume and whirran come from their own pools.</summary>
internal static class FighterTemplates
{
    /// <summary>
    /// Multiplied by the fighter's size, so a boss of 1.7 has its bar at 6.29.
    /// </summary>
    private const float BarHeight = 3.7f;
    /// <summary>
    /// A bar of 110 by 17 canvas units is thus 1.1 by 0.17 in the world.
    /// </summary>
    private const float WorldUnitsPerCanvasUnit = 0.01f;

    // Slims the indicator to the width that a whirran sweeps.
    private static readonly Vector3 AimScale = new(1, 0.5f, 1);
    /// <summary>
    /// Taken from the name tag, so that the player's name, rings and aim share one colour.
    /// </summary>
    private static readonly Color Friendly = PlayerTag.Color;
    private static readonly Color Hostile = Color.Hex(0xFF3B3B, 0.85f);
    private static readonly Color DashBlue = Color.Hex(0x2FB4FF, 0.9f);

    /// <summary>
    /// The style is the same for each size of fighter; the object that carries the emitter is
    /// scaled instead.
    /// </summary>
    private static readonly ParticleStyle Dust = Puffs(0, 0xFFFFFF) with
    {
        Loops = true,
        PerUnit = 0.8f,
        Speed = (0.3f, 1),
        Size = (0.5f, 0.8f),
        Lifetime = (0.3f, 0.45f),
        AlphaOverLife = Curve.Linear((0, 0.7f)),
    };

    public static SceneObject Player()
    {
        var player = Fighter(PoolDefine.PlayerScript, new PlayerCBehavior(), Friendly);
        var marks = player.Require<FighterMarks>();
        var glow = Decal("Glow", Picture(Specks.Glow, 4.6f, Friendly.WithAlpha(0.55f)), lift: 0.03f);
        // The glow is a child of the ring, so it disappears with it when the marks hide the ring.
        marks.Ring = Ring(3.4f, Friendly).Holding(glow);
        return player.Holding(marks.Ring, marks.WhirranRing = Ring(2.8f, Friendly));
    }

    public static SceneObject Bot() => Scripted(PoolDefine.BotScript, new BotCBehavior(), size: 1);

    public static SceneObject Boss()
    {
        var brain = new BossCBehavior();
        // The fanfare watches the same brain that drives the boss. No whirran ring is set here,
        // which FighterMarks allows for.
        var boss = Scripted(PoolDefine.BossScript, brain, size: 1.7f).With(new BossFanfare(brain));
        return boss.Holding(boss.Require<FighterMarks>().Ring = Ring(5.5f, Hostile));
    }

    /// <summary>A fighter that is not the player, with the given brain.</summary>
    public static SceneObject Opponent(string name, CharacterBehavior brain, float size = 1) =>
        Fighter(name, brain, Hostile, size);

    private static SceneObject Scripted(string name, BotCBehavior brain, float size)
    {
        var fighter = Opponent(name, brain, size);
        // These join the canvas that Fighter built, so the offsets are in canvas units: 100 is one
        // world unit for a fighter's canvas.
        fighter.Require<CharacterRenderer>().CanvasRenderer.Holding(
            (brain.StatusColor = Ui.Box(Color.White).Sized(40, 40).Anchored(Anchor.Center, -100, 0)).Object,
            (brain.AwareBar = Bar(Ui.Box(Color.White)).Anchored(Anchor.Center, 0, -24)).Object);
        brain.AwareBar.Max = 100;
        brain.DebugTxt = new WorldText { FontSize = 0.5f, FacesCamera = true };
        return fighter.Holding(new SceneObject("Debug", brain.DebugTxt).At(0, 0, -1.5f));
    }

    /// <summary>
    /// Size reaches the streak, shadow, bar height, agent radius and dust. The capsule, dash arrow
    /// and aim measure the same for each fighter.
    /// </summary>
    private static SceneObject Fighter(string name, CharacterBehavior brain, Color aimColor, float size = 1)
    {
        var model = new SceneObject("Model");
        var dust = new ParticleEmitter(Dust) { PlaysOnEnable = false };
        var streak = new Trail { Emitting = false, Width = 2.2f * size, Lifetime = 0.4f, Color = DashBlue };
        var shadow = Decal("Shadow", Picture(Specks.Glow, 3 * size, Color.Hex(0x10204A, 0.5f)), lift: 0.04f);
        // The chevron lies 2 units out from its holder, so turning the holder swings it around the
        // fighter.
        var dashArrow = new SceneObject("Dash arrow")
            .Holding(Decal("Chevron", Picture(Specks.Chevron, 0.8f, aimColor)).At(0, 0.06f, 2));
        // Pivoted at its left end, so that the stretch from AimReach lengthens it away from the
        // fighter only.
        var indicator = new SpriteRenderer { Sprite = AimArrow.Sprite, Color = aimColor, Pivot = Anchor.Left };
        // AimReach rewrites only the X scale, so the Y of AimScale lasts. The indicator starts
        // hidden.
        var aim = new SceneObject("Aim").Holding(
            Decal("Charge", indicator, lift: 0.1f).With(new AimReach(brain, indicator)).Scaled(AimScale).Inactive());
        var fill = Ui.Box(Color.White);
        var health = Bar(fill);
        var canvas = Ui.Make(new WorldCanvas { FacesCamera = true }, health).Object
            .At(0, BarHeight * size, 0).Scaled(WorldUnitsPerCanvasUnit);

        return new SceneObject(
                name,
                new RigidBody { IsKinematic = true },
                new CapsuleCollider { Center = Vector3.Up, Height = 2.4f },
                new NavAgent { Radius = 0.6f * size, StoppingDistance = 0.2f, Enabled = false },
                new CharacterRenderer
                {
                    RootRenderer = model.Transform,
                    DustNormalTrail = dust,
                    DustDashTrail = streak,
                    CanvasRenderer = canvas,
                    FakeShadowGo = shadow,
                },
                new CharacterMovement { imgDashDirection = dashArrow },
                new CharacterHealth { m_Slider = health, m_FillImage = fill },
                new CharacterWeapon { RootAim = aim.Transform, ImgChargeATK = indicator },
                new FighterMarks(brain, health),
                brain)
            .OnLayer(LayerDefine.LCharacter)
            .Holding(
                model, shadow, dashArrow, aim, canvas,
                new SceneObject("Dust", dust).At(0, 0.2f, 0).Scaled(size),
                new SceneObject("Streak", streak).At(0, 0.9f, 0).Holding(DashWake.Build(streak)));
    }

    /// <summary>
    /// FighterMarks moves a ring by setting its position. The wrapper takes that move, and the
    /// decal inside keeps its own lift.
    /// </summary>
    private static SceneObject Ring(float width, Color color) =>
        new SceneObject("Ring").Holding(Decal("Picture", Picture(Specks.Marker, width, color)));

    private static Slider Bar(Image fill) => Ui.Slider(Ui.Box(Color.Hex(0x1B2250, 0.8f)), fill, 3).Sized(110, 17);
}
