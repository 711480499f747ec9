/*
 * Plays pointer, wheel and typing input into widgets and checks what they report. Show puts a
 * test's widgets on a canvas of order 0, the game's helpers find them by name and send the input,
 * and handlers add words to the shared list heard. Comparing that whole list shows the order of
 * events and also that nothing else was heard. Each case has its own game and list, as xUnit makes
 * a new instance for it.
 */
namespace Whirran.Tests.Engine.UI;

public sealed class PointerTests : IDisposable
{
    private readonly Launched game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_invisible_backdrop_covers_a_button_until_its_group_lets_the_pointer_through()
    {
        // The popup has order 1 and is added before the page at order 0, so the order number
        // decides what is on top. An alpha of 0 hides the backdrop but does not stop it from
        // catching the pointer.
        var popup = Ui.Group(Ui.Box(Color.Black).Named("Backdrop").Blocking());
        popup.Alpha = 0;
        Stage.Add(Ui.Canvas("Popup", 1, popup).Object);
        var page = Ui.Group(Button("Play"));
        Show(page);

        Assert.Contains("Backdrop", Assert.Throws<InvalidOperationException>(() => game.Click("Play")).Message);
        popup.CatchesPointer = false;
        // With the backdrop out of the way the click reaches the button, but its group is not
        // interactable, so nothing is heard and nothing is thrown.
        page.Interactable = false;
        game.Click("Play");
        page.Interactable = true;
        // A press that is released 400 away from where it began is no click.
        game.Drag("Play", by: new Vector2(400, 0));
        Assert.Empty(heard);

        game.Click("Play");
        Assert.Equal(["Play"], heard);
    }

    [Fact]
    public void Exclusive_toggles_turn_each_other_off_and_only_silent_changes_go_unheard()
    {
        Toggle left = Tab("Left"), right = Tab("Right");
        Show(Ui.Row(0, left, right));

        // Setting Left silently adds nothing to the list. The first click on Right turns Left off
        // and then Right on; the second finds an exclusive toggle that is already on and must
        // leave it on, unheard.
        left.SetSilently(true);
        game.Click("Right");
        game.Click("Right");

        Assert.Equal(["Left False", "Right True"], heard);
        Assert.True(left.OffLook!.IsActive && right.OnLook!.IsActive && !right.OffLook!.IsActive);

        Toggle Tab(string name)
        {
            var tab = Ui.Toggle(name, Ui.Node("Off"), Ui.Node("On"), on => heard.Add($"{name} {on}"));
            tab.IsExclusive = true;
            return tab;
        }
    }

    [Fact]
    public void Slider_field_and_dropdown_take_the_players_values()
    {
        var slider = Ui.Slider(Ui.Node("Track"), Ui.Node("Bar"), handle: Ui.Node("Handle")).Sized(400, 50);
        var field = Ui.TextField("Name", Ui.Node("Frame"), Ui.Label("Your name", 40).Stretched());
        var dropdown = Ui.Dropdown("Level", Ui.Node("Frame"), Ui.Label("", 40), option => Ui.Label(option, 40));
        (slider.Max, field.Text, field.CharacterLimit, dropdown.Options) = (8, "old😀", 5, ["Easy", "Hard"]);
        field.EditEnded += heard.Add;
        Show(Ui.Column(10, slider, field, dropdown));

        // The drag starts at the slider's middle, value 4 of 8. Moving 100 along a width of 400
        // adds a quarter of 8, which gives 6.
        game.Drag("Slider", by: new Vector2(100, 0));
        // Typing replaces the old text, the line break turns into a space, and the limit of 5 cuts
        // off what follows "Zoë -".
        game.Type("Name", "Zoë\n-😀!?");
        game.Click("Level");
        game.Click("Hard");

        Assert.Equal(6, slider.Value, 0.01f);
        Assert.Equal(["Zoë -"], heard);
        Assert.False(Devices.IsTyping);
        Assert.Equal(1, dropdown.Value);
        Assert.False(game.CanClick("Easy"));
    }

    [Fact]
    public void A_grid_scrolls_by_drag_and_wheel_without_clicking_and_reuses_its_cells()
    {
        var grid = Ui.RecycledGrid(() => Ui.Button("", null).Object, new Vector2(100), columns: 3, gap: 0);
        Show(grid.Sized(300, 300));
        grid.Init(300, index =>
        {
            var cell = grid.NewCell().Named($"Cell {index}");
            // OnClick is assigned, not added to, because a reused cell still carries the handler
            // of its former index.
            cell.Require<Button>().OnClick = () => heard.Add($"Cell {index}");
            return cell;
        });
        var scroll = grid.Object.Require<ScrollView>();

        // Cell 7 is in the third row, the lowest in view. The offset may pass 150 because the
        // content can coast on after the release, and the drag must not count as a click on the
        // cell.
        game.Drag("Cell 7", by: new Vector2(0, 150));
        game.RunFor(2);
        Assert.InRange(scroll.Offset, 150, 1000);

        InputFeed.Wheel(new Vector2(0, -500));
        game.RunFor(2);
        game.Click("Cell 299");

        Assert.Equal(["Cell 299"], heard);
        // Three rows of three fill the view, and a fourth is needed when rows are cut at the
        // edges. So 9 to 12 cells serve 300 entries.
        Assert.InRange(scroll.Content.Transform.Children.Count, 9, 12);
    }

    [Fact]
    public void Each_stick_follows_its_own_finger_and_lets_go_when_it_is_hidden()
    {
        Joystick left = Stick().Anchored(Anchor.Left), right = Stick().Anchored(Anchor.Right);
        Show(left, right);

        // A pull of 3 is cut to length 1, while 0.1 lies within the dead zone of 0.2 and gives
        // zero. The click on the held left stick must not take it from its finger.
        game.HoldStick(left, new Vector2(0, 3), pointer: 0);
        game.HoldStick(right, new Vector2(0.1f, 0), pointer: 1);
        game.Click(left);
        Assert.Equal(1, left.Direction.Y, 0.001f);
        Assert.Equal(Vector2.Zero, right.Direction);

        game.HoldStick(right, new Vector2(0.5f, 0), pointer: 1);
        left.Object.SetActive(false);
        game.Step();
        Assert.Equal(Vector2.Zero, left.Direction);
        // Beyond the dead zone the pull is passed on as it is: 0.5 stays 0.5 and is not stretched
        // over the remaining range.
        Assert.Equal(0.5f, right.Direction.X, 0.001f);

        static Joystick Stick()
        {
            var handle = Ui.Node("Handle");
            var ring = Ui.Node("Ring", handle).Sized(200);
            return Ui.Make(new Joystick { Background = ring, Handle = handle, DeadZone = 0.2f }, ring).Sized(600);
        }
    }

    /// <summary>
    /// The copy's button has to call Add on the copied counter, which writes to the copied label.
    /// That label starts from the copied "I" and becomes "II", while the original keeps "I". The
    /// listener added after building stays with the original, so "late" is heard once.
    /// </summary>
    [Fact]
    public void A_copy_acts_on_its_own_parts_and_drops_later_listeners()
    {
        var counter = new Counter();
        var button = Ui.Button("Add", counter.Add, counter.Shown = Ui.Label("", 40));
        var original = Ui.Make(counter, Ui.Row(0, button)).Anchored(Anchor.Left, 30);
        Show(original);
        button.Clicked += () => heard.Add("late");
        game.Click(button);

        var copy = original.Object.Copy(original.Transform.Parent).Named("Copy");
        Assert.Equal(original.Transform.Position, copy.Transform.Position);
        game.Click("Copy/Add");

        Assert.Equal(["I", "II"], game.Texts);
        Assert.Equal(["late"], heard);
    }

    private static void Show(params ISceneNode[] widgets) => Stage.Add(Ui.Canvas("Screen", 0, widgets).Object);

    private Button Button(string name) => Ui.Button(name, () => heard.Add(name));

    private sealed class Counter : Component
    {
        public Label Shown = null!;

        public void Add() => Shown.Text += "I";
    }
}
