/*
 * Checks how raw keys, pointers and gamepads turn into the phases and values of the player's input
 * actions. Listen writes each phase an action raises into one shared list, and NextFrame steps the
 * game, returns that list as a line of text and empties it. The expected strings therefore pin
 * down the order of events as well as their values.
 */
namespace Whirran.Tests.Game.Characters;

public sealed class PlayerInputTests : IDisposable
{
    private readonly Launched game = new();
    private readonly PlayerInputConfig input = new();
    private readonly List<string> heard = [];

    public PlayerInputTests() => input.Enable();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flick_within_one_frame_aims_drags_and_releases_in_that_frame()
    {
        AddAimStick();
        Listen<JoystickPressInput>(input.Player.Aim, aim => $"{aim.Button} {Tenths(aim.Direction)}");

        InputFeed.Pointer(Devices.MouseId, PointerPhase.Down, new Vector2(900, 300));
        // The Up event itself brings the new position, so the drag must be reported before the
        // release or it would be lost. A move of 300 reaches beyond the 200-wide ring and reads as
        // a full push, 0,10.
        InputFeed.Pointer(Devices.MouseId, PointerPhase.Up, new Vector2(900, 600));

        Assert.Equal(
            "Started True 0,0; Performed True 0,0; Performed True 0,10; Performed True 0,0; Canceled False 0,0",
            NextFrame());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_or_hiding_the_stick_lets_go_of_it(bool losesFocus)
    {
        var stick = AddAimStick();
        game.HoldStick(stick, Vector2.UnitX, pointer: 1);
        Assert.True(input.Player.Aim.Read<JoystickPressInput>().Button);

        // Both ways end the hold without a pointer Up, so the stick has to reset its value and its
        // look by itself.
        if (losesFocus)
            InputFeed.ReleaseAll();
        else
            stick.Object.SetActive(false);
        game.Step();

        Assert.Equal(default, input.Player.Aim.Read<JoystickPressInput>());
        Assert.Equal(stick.AlphaIdle, stick.Background.Get<UiGroup>()!.Alpha);
    }

    [Fact]
    public void Move_follows_whichever_of_keys_and_sticks_is_pushed_furthest()
    {
        Listen<Vector2>(input.Player.Move, Tenths);

        InputFeed.Gamepad(GamepadControl.LeftStick, new Vector2(-0.5f, 0));
        InputFeed.Key(Key.W, down: true);
        InputFeed.Key(Key.D, down: true);
        InputFeed.VirtualGamepad(GamepadControl.LeftStick, new Vector2(0, 0.2f));
        // The stick's half push comes first. W has length 1 and wins, and W with D gives a
        // diagonal of length 1, about 0.707 each way, shown as 7,7. The virtual stick's 0.2 is
        // shorter and raises nothing.
        Assert.Equal("Started -5,0; Performed -5,0; Performed 0,10; Performed 7,7", NextFrame());

        InputFeed.ReleaseAll();
        // As the longer pushes go, the next longest takes over: first the gamepad's 0.5, then the
        // virtual stick's 0.2, which ReleaseAll leaves standing.
        Assert.EndsWith("Performed -5,0; Performed 0,2", NextFrame());
    }

    [Fact]
    public void Dash_starts_once_and_ends_once_however_its_key_repeats()
    {
        Listen<float>(input.Player.Dash, value => $"{value}");

        InputFeed.Key(Key.Space, down: true);
        // A second Down without an Up is what a repeating key sends, and it must add no phase.
        InputFeed.Key(Key.Space, down: true);
        InputFeed.Key(Key.Space, down: false);
        Assert.Equal("Started 1; Performed 1; Canceled 0", NextFrame());

        InputFeed.VirtualGamepad(GamepadControl.ButtonNorth, 1);
        InputFeed.VirtualGamepad(GamepadControl.ButtonNorth, 0);
        // Unlike the key, the virtual button also reports its fall to 0 as Performed before the
        // cancel.
        Assert.Equal("Started 1; Performed 1; Performed 0; Canceled 0", NextFrame());
    }

    [Fact]
    public void Disabling_cancels_and_enabling_picks_up_a_held_direction_but_not_a_held_button()
    {
        InputFeed.Key(Key.A, down: true);
        InputFeed.Key(Key.Space, down: true);
        game.Step();
        // Listening starts after the step, so the first press of A and Space is not in the report.
        Listen<Vector2>(input.Player.Move, Tenths);
        Listen<float>(input.Player.Dash, _ => "dash");

        input.Disable();
        Assert.Equal("Canceled 0,0; Canceled dash", NextFrame());

        input.Enable();
        // A is still down and starts Move again at once. Space is still down too, but no dash may
        // begin just because input was enabled.
        Assert.Equal("Started -10,0; Performed -10,0", NextFrame());
    }

    [Fact]
    public void Each_touch_action_reads_its_own_finger()
    {
        // The pointer's id chooses the action: 1 fills Touch01 and leaves Touch00 without contact.
        InputFeed.Pointer(1, PointerPhase.Down, new Vector2(30, 40), pressure: 0.5f);
        game.Step();

        Assert.False(input.Player.Touch00.Read<PointerInput>().Contact);
        Assert.Equal(
            new PointerInput(Contact: true, InputId: 1, new Vector2(30, 40), Pressure: 0.5f),
            input.Player.Touch01.Read<PointerInput>());
    }

    /// <summary>
    /// Whole tenths keep rounding noise out of the expected strings: 0.7071 becomes 7.
    /// </summary>
    private static string Tenths(Vector2 value) => $"{(int)MathF.Round(value.X * 10)},{(int)MathF.Round(value.Y * 10)}";

    private void Listen<T>(InputAction action, Func<T, string> describe) where T : struct
    {
        // The value is read inside the callback, because it belongs to that phase and may differ
        // by the end of the frame.
        void Note(InputContext context) => heard.Add($"{context.Phase} {describe(context.Read<T>())}");
        action.Started += Note;
        action.Performed += Note;
        action.Canceled += Note;
    }

    private string NextFrame()
    {
        game.Step();
        string report = string.Join("; ", heard);
        // Clearing makes the next report hold only what happens after this one.
        heard.Clear();
        return report;
    }

    /// <summary>
    /// Builds an aim stick that drives the virtual right stick and right trigger, the two controls
    /// behind Aim. The stick is stretched over its canvas, so a touch can land outside the ring,
    /// and the closing step lets it run once before a test touches it.
    /// </summary>
    private GamepadJoystick AddAimStick()
    {
        var stick = new GamepadJoystick { IsDynamic = true, DeadZone = 0.05f, Handle = Ui.Node("Handle") };
        stick.Background = Ui.Node("Ring", stick.Handle).Sized(200, 200);
        Ui.Make(stick, stick.Background).Stretched();
        stick.ConvertToGamepad = stick.Object.Add(new JoystickToGamepad { m_ControlPath = "<Gamepad>/rightStick" });
        stick.ConvertToButton = stick.Object.Add(new ButtonToGamepad { m_ControlPath = "<Gamepad>/rightTrigger" });
        Stage.Add(Ui.Canvas("Hud", 0, stick).Object);
        game.Step();
        return stick;
    }
}
