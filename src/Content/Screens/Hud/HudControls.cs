/*
 * Builds the touch controls of a match and hands them to match.UIGame and match.aimButton, which
 * must exist or be settable when Build runs. Each stick is an invisible zone over its share of the
 * window with a ring resting in a corner; the hints are placed separately, by the same insets, so
 * they line up only while both use the shared constants. Each control carries a HudPanel naming
 * what is really visible. The aim knob, its hint and its colour change together through one
 * VisualStates callback.
 */
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens.Hud;

/// <summary>The two sticks, the dash button and the bonus gauges, each with its keyboard or mouse hint.</summary>
internal static class HudControls
{
    // The keys do the walking on a desktop, so most of the window is left to aiming.
    private const float MoveShare = 0.3f;
    private const float StickSize = 200, KnobSize = 104, DashSize = 116;
    /// <summary>
    /// Insets and heights run from a bottom corner to the centre of a control, not to its edge.
    /// </summary>
    private const float StickInset = 160, StickHeight = 190, HintLift = 26;
    /// <summary>
    /// The height works out as 190 - (200 - 116) / 2 = 148, which puts the lower edges of dash and
    /// stick both at 90. The inset of 350 leaves 32 between them.
    /// </summary>
    private const float DashInset = StickInset + 190, DashHeight = StickHeight - (StickSize - DashSize) / 2;
    /// <summary>
    /// 190 + 100 + 26 = 316, so a hint is centred 26 above the top of the ring.
    /// </summary>
    private const float HintHeight = StickHeight + StickSize / 2 + HintLift;

    public static UiGroup Build(GameplayBManager match)
    {
        var hud = match.UIGame;
        // Made empty and ahead of the knob, because the knob's callback writes into this label and
        // it is placed in throwHint further down.
        var aimHint = Text("", 28);
        var (aimKnob, aimLook) = AimKnob(aimHint);
        match.aimButton = aimKnob.Object.Add(new UIAimButton { aimButton = aimLook });

        var move = Stick("MoveStick", "<Gamepad>/leftStick", Knob(Theme.Secondary), Anchor.BottomLeft, StickInset);
        // Stick returns a zone stretched over the window; this cuts it to the left 30 percent, and
        // the aim stick below gets the rest. The two must meet at MoveShare, or a touch would fall
        // to both or to neither.
        move.Rect.AnchorMax = new Vector2(MoveShare, 1);
        var aim = Stick("AimStick", "<Gamepad>/rightStick", aimKnob, Anchor.BottomRight, -StickInset);
        aim.Rect.AnchorMin = new Vector2(MoveShare, 0);
        // The aim stick feeds a trigger as well as a stick, so it needs this second component next
        // to the one that Stick attached.
        aim.ConvertToButton = aim.Object.Add(new ButtonToGamepad { m_ControlPath = "<Gamepad>/rightTrigger" });
        (move.AlphaIdle, aim.AlphaIdle) = (0.45f, 0.9f);
        (hud.JoystickMove, hud.JoystickAim) = (move, aim);

        var walkHint = Text("W A S D", 28).Centered(Anchor.BottomLeft, StickInset, HintHeight);
        var dashHint = Text("Space", 28).Centered(Anchor.BottomRight, -DashInset, DashHeight + DashSize / 2 + HintLift);
        var throwHint = Ui.Row(4, Icon(Icons.Mouse, 44), aimHint).Centered(Anchor.BottomRight, -StickInset, HintHeight);
        var dash = (hud.UIRush = Dash()).Centered(Anchor.BottomRight, -DashInset, DashHeight);
        // The gauges are centred at 396 and 96 high, so they start at 348, just above the mouse
        // icon, which ends at 338.
        var gauges = (hud.UIBonusSkills = Gauges()).Centered(Anchor.BottomRight, -StickInset, HintHeight + 80);
        // The panels name ring and hint because a panel without parts would measure the stick's
        // own rectangle, which is its whole touch zone, and so block a large part of the screen.
        return Ui.Group(
            move.With(new HudPanel(move.Background, walkHint.Rect)),
            aim.With(new HudPanel(aim.Background, throwHint.Rect)),
            dash.With(new HudPanel(dash.Object.UiRect, dashHint.Rect)),
            gauges.With(new HudPanel([.. hud.UIBonusSkills.ListTrackingItems.Select(gauge => gauge.Object.UiRect)])),
            walkHint, dashHint, throwHint);
    }

    /// <summary>The corners that the controls and their hints fill while they rest.</summary>
    public static UiRect[] Corners() =>
    [
        Ui.Node("MoveCorner").Sized(StickInset + StickSize / 2, HintHeight + HintLift).Anchored(Anchor.BottomLeft),
        Ui.Node("AimCorner").Sized(StickInset + StickSize / 2, HintHeight + HintLift).Anchored(Anchor.BottomRight),
        Ui.Node("DashCorner").Sized(DashInset + DashSize / 2, DashHeight + DashSize).Anchored(Anchor.BottomRight),
    ];

    /// <summary>
    /// The ring is placed within the zone, so the corner and inset count from the zone's edges once
    /// Build has narrowed it.
    /// </summary>
    private static GamepadJoystick Stick(string name, string control, Image knob, Vector2 corner, float inset)
    {
        var ring = Icon(HudPictures.StickRing, StickSize).Holding(knob).Centered(corner, inset, StickHeight);
        var stick = new GamepadJoystick { IsDynamic = true, DeadZone = 0.06f, HandleRange = 0.7f };
        (stick.Background, stick.Handle) = (ring.Rect, knob.Rect);
        // Held by the stick and also attached to its object in the next statement; it takes both
        // for the component to live in the scene and be known to the stick.
        stick.ConvertToGamepad = new JoystickToGamepad { m_ControlPath = control };
        return Ui.Make(stick, ring).Named(name).Stretched().With(stick.ConvertToGamepad, new StickRest(stick));
    }

    private static Image Knob(Tone tone, float size = KnobSize) => Icon(HudPictures.Knob, size).Tinted(tone.Top);

    /// <summary>
    /// The state number indexes the tones, the hints and the icon lists alike, in the order in
    /// hand, in flight, on the ground. State 2, for example, gives the danger tone, "Click to
    /// recall" and the recall icon. A new state needs an entry in each, at the same place.
    /// </summary>
    private static (Image, VisualStates) AimKnob(Label hint)
    {
        const float Picture = KnobSize * 0.7f;
        Tone[] tones = [Theme.Primary, Theme.Muted, Theme.Danger];
        string[] hints = ["Drag, let go", "Catch it", "Click to recall"];
        var inHand = Icon(Icons.Throw, Picture);
        var inFlight = Icon(Icons.Throw, Picture).With(new Fidget { Spin = -720 });
        var onGround = Icon(Icons.Recall, Picture).With(new Fidget { Pulse = 0.1f, Period = 0.6f });
        var knob = Knob(tones[0]).Holding(inHand, inFlight, onGround);
        // The callback sets the knob's colour and the hint in one go. Until it first runs, the
        // hint is empty and the knob has the first tone.
        return (knob, knob.Object.Add(new VisualStates([inHand.Object], [inFlight.Object], [onGround.Object])
        {
            Switched = (state, _) => (knob.Color, hint.Text) = (tones[state].Top, hints[state]),
        }));
    }

    /// <summary>
    /// Returns the RushReload, added last because it needs the button and the charge ring, both
    /// made before it.
    /// </summary>
    private static RushReload Dash()
    {
        var button = new GamepadButton { ConvertToButton = new() { m_ControlPath = "<Gamepad>/buttonNorth" } };
        var charge = Gauge(Icon(Plates.Ring, DashSize - 10).Tinted(Theme.Gold));
        // The ring starts full, as for a dash that is ready.
        charge.Value = 1;
        return Ui.Make(button, Knob(Theme.Secondary, DashSize), charge, Icon(Icons.Dash, DashSize * 0.52f))
            .Named("Dash").Sized(DashSize).With(button.ConvertToButton).Object
            .Add(new RushReload { btnDash = button, sliderImgDash = charge });
    }

    /// <summary>
    /// The items start inactive, and a panel skips inactive parts, so a gauge takes up room on the
    /// screen only while it shows. Build reads the list right after this call to make that panel,
    /// so it has to be filled here.
    /// </summary>
    private static UIBonusSkillTracking Gauges()
    {
        const float Size = 96;
        var gauges = new UIBonusSkillTracking { ListTrackingItems = [Of(Icons.Ice), Of(Icons.Flame), Of(Icons.Blast)] };
        return Ui.Row(8, gauges.ListTrackingItems).Named("Gauges").Object.Add(gauges);

        // The value is the wait that is left, so it is drawn as a shade that clears.
        static UIBonusSkillTrackingItem Of(Sprite icon)
        {
            var shade = Gauge(Icon(Plates.Disc, Size - 4).Tinted(Theme.Ink.WithAlpha(0.7f)));
            return Knob(Theme.Special, Size).Holding(Icon(icon, Size * 0.72f), shade).Inactive().Object
                .Add(new UIBonusSkillTrackingItem { sliderTimer = shade });
        }
    }

    /// <summary>
    /// Turns a picture into a dial: the image is both the slider's fill and its child, so the value
    /// shows as a clockwise sweep, whole at 1. The picture passed in is changed, not copied.
    /// </summary>
    private static Slider Gauge(Image dial)
    {
        dial.Fill = ImageFill.Clockwise;
        return Ui.Make(new Slider { Fill = dial }, dial);
    }
}
