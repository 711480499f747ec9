/*
 * Runs small scene components in a launched game and checks the effect each has after some time,
 * input or contact. Put adds a new object with the given components to the Stage, then RunFor or
 * Step lets them act. The expected numbers follow from the settings given in each test and from
 * how long it runs, so changing a duration or a step count changes what must be expected.
 */
namespace Whirran.Tests.Framework.Components;

public sealed class ComponentTests : IDisposable
{
    private readonly Launched game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both timers run for 4 seconds, are switched off and on, and run for 4 more. A timer that
    /// kept its count would be at 8 and already over; one that began again ends only within the
    /// next 1.1 seconds. AutoDisable leaves its object where it was, while the other puts its
    /// object under the pool's root.
    /// </summary>
    [Fact]
    public void The_timers_start_afresh_on_every_enable()
    {
        SceneObject[] both = [Put(new AutoDisable()), Put(new AutoRecyclePoolManager())];
        game.RunFor(4);
        foreach (bool active in (bool[])[false, true])
            Array.ForEach(both, timed => timed.SetActive(active));
        game.RunFor(4);
        Assert.All(both, timed => Assert.True(timed.IsActiveInScene));

        game.RunFor(1.1f);
        Assert.All(both, timed => Assert.False(timed.IsActiveInScene));
        Assert.Equal([null, Pools.Root], both.Select(timed => timed.Transform.Parent));
    }

    [Fact]
    public void A_second_press_goes_to_the_same_scale_and_a_click_brings_the_button_back()
    {
        var plate = new Image();
        var button = Ui.Button("Go", null).Sized(400).With(plate, new EffectButtonCtrl2 { useAlpha = true });
        Stage.Add(Ui.Canvas("Canvas", 0, button).Object);
        // Taken while the button has its full size and used again for the second press, which
        // comes while the first click's effect may still be running. The target stays 0.9 of the
        // resting scale, not 0.9 of whatever scale the button has just then.
        var middle = game.PointOn(button);
        game.ClickAt(middle);
        game.Point(PointerPhase.Down, middle);
        game.RunFor(0.3f);
        Assert.Equal((new Vector3(0.9f, 0.9f, 1), 0.5f, 0f), (button.Transform.LocalScale, plate.Alpha, button.Squash));

        game.Release();
        game.RunFor(0.3f);
        Assert.Equal((Vector3.One, 1f), (button.Transform.LocalScale, plate.Alpha));
    }

    [Fact]
    public void Trigger_events_are_passed_on_in_two_dimensions_and_in_three()
    {
        var (flat, solid) = (new TriggerCallback(), new TriggerCallback3D());
        List<string> heard = [];
        flat.Entered += _ => heard.Add("2D in");
        solid.Stayed += _ => heard.Add("3D stay");
        solid.Exited += _ => heard.Add("3D out");
        Put(flat, solid, new BoxCollider { IsTrigger = true }, new BoxCollider2D { IsTrigger = true });
        var ball = Put(new SphereCollider(), new RigidBody { IsKinematic = true });
        game.RunFor(0.1f);
        // Moving the ball to x = 9 takes it clear of the box, which causes the exit. The 2D circle
        // comes last, so "2D in" at the end of the list shows that the solid ball did not set off
        // the flat trigger.
        ball.At(9, 0, 0);
        game.RunFor(0.1f);
        Put(new CircleCollider2D(), new RigidBody { IsKinematic = true });
        game.RunFor(0.1f);
        // Stayed is raised again and again while the ball rests inside, so repeats are dropped and
        // only the order of first hearing is compared.
        Assert.Equal(["3D stay", "3D out", "2D in"], heard.Distinct());
    }

    [Fact]
    public void A_marquee_scrolls_only_a_text_that_is_too_wide()
    {
        var marquee = new MovingTextHelper { text1 = Ui.Label("", 40), text2 = Ui.Label("", 40) };
        Stage.Add(Ui.Canvas("Canvas", 0, Ui.Make(marquee, marquee.text1, marquee.text2).Sized(100)).Object);
        marquee.SetSongNameAndInit("Hi");
        game.Step(5);
        Assert.Equal((0f, false), (marquee.text1.Rect.AnchoredPosition.X, marquee.text2.IsRunning));

        marquee.SetSongNameAndInit("A rather long name");
        float width = marquee.text1.PreferredWidth;
        // The texts move left by one unit a frame. With a width of 400.4, after 401 frames the
        // first has left the view and is put back at 400.4, while the second, which started there,
        // is at -0.6.
        game.Step((int)width + 1);
        Assert.Equal(width, marquee.text1.Rect.AnchoredPosition.X, 0.01);
        Assert.InRange(marquee.text2.Rect.AnchoredPosition.X, -1.01f, 0);
    }

    [Fact]
    public void Entering_a_state_loops_its_animation_on_the_skeleton_at_its_speed()
    {
        game.Host.Draws = true;
        var skeleton = new TrackPlayer();
        skeleton.Add("wave", new Clip(1, (pose, phase) => pose.Move("Arm", y: phase)));
        var still = new Clip(1, (_, _) => { });
        // The animator's own clips move nothing, so a change in the arm can only come from the
        // skeleton's clip.
        var animator = new Animator(new AnimatorState("Idle", still), new("Greet", still) { While = "Greets" });
        var onGreet = new SkeletonStateAnimation { stateName = "Greet", animationName = "wave", speed = 2.5f };
        var arm = new SceneObject("Arm");
        // The component sits on the doll and the skeleton on a child, so it has to look for the
        // skeleton below its own object.
        Stage.Add(new SceneObject("Doll", animator, onGreet).Holding(new SceneObject("Bones", skeleton).Holding(arm)));
        game.RunFor(0.5f);
        Assert.Equal(0, arm.Transform.Position.Y);

        animator.SetBool("Greets", true);
        game.RunFor(1);
        // One second at speed 2.5 plays the one-second clip two and a half times, so the looped
        // phase, and with it the arm's height, is 0.5.
        Assert.Equal(0.5, arm.Transform.Position.Y, 0.06);
    }

    [Fact]
    public void The_mask_follows_the_pointer_over_colliders_only()
    {
        Put(new Camera()).At(0, 0, -10);
        Put(new BoxCollider { Size = new Vector3(2) });
        var mask = Put(new MaskObject());
        // The first point, the screen's middle, hits the front face of the box at z = -1. The
        // second is near a corner of the screen and hits nothing, so the mask has to stay at its
        // last hit.
        foreach (var point in (Vector2[])[App.ScreenSize / 2, Vector2.One])
        {
            game.Point(PointerPhase.Move, point);
            game.Step();
            Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, -1), mask.Transform.Position), 0.01);
        }
    }

    [Fact]
    public void The_debug_keys_change_the_time_scale_down_to_a_stop()
    {
        Put(new TimeController { difference = 0.25f });
        // The change is made on each frame the key is held. A would go from 1 to 1 - 6 * 0.25 =
        // -0.5 and stops at 0, S climbs from there to 1.5, and D sets 1 again. The order counts,
        // and keys must still work while time stands still.
        foreach (var (key, scale) in ((Key, float)[])[(Key.A, 0), (Key.S, 1.5f), (Key.D, 1)])
        {
            InputFeed.Key(key, true);
            game.Step(6);
            InputFeed.Key(key, false);
            Assert.Equal(scale, Time.Scale);
        }
    }

    [Fact]
    public void The_shaping_components_act_at_start_and_leave_a_shared_mesh_alone()
    {
        var shared = new Mesh(() => new MeshData(new MeshVertex[4], [0, 1, 2]));
        var (quad, line) = (new MeshRenderer(shared), new Line());
        var fitted = Ui.Make(new DetectNotchScreen { offset = new Vector3(0, 80, 0) }).Stretched().UiRect;
        Stage.Add(Ui.Canvas("Canvas", 0, fitted).Object);
        Put(quad, new GradientColor(), line, new CircleRenderrer { segments = 4, xradius = 2 });
        game.Step();

        // About the middle, the top edge moves in by 30 + 50 = 80, the given offset, and the
        // bottom edge by 50 - 30 = 20.
        Assert.Equal((-30f, -100f), (fitted.AnchoredPosition.Y, fitted.SizeDelta.Y));
        Assert.Equal(new Color(0, 0, 1).Packed, quad.Mesh.Data.Vertices[3].Color);
        // The gradient has to colour a mesh of the renderer's own, since other renderers may draw
        // the shared one.
        Assert.Equal(0u, shared.Data.Vertices[3].Color);
        // The last point is (2 * sin 20°, cos 20°), so the x radius of 2 stretches only the first
        // coordinate.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.684f, 0.940f, 0), line.Points[^1]), 0.001);
    }

    [Fact]
    public void A_cloned_script_is_renamed_and_overwrites_nothing()
    {
        string source = FileUtilities.SaveTextFile("class Shop : ShopBase;", "Shop.cs")!;
        var tool = new CloneScript { newName = "Bank" };
        // Only the whole word Shop is replaced, so ShopBase keeps its name. The second call finds
        // the file of the first in the same folder and must fail without touching it.
        Assert.Equal("class Bank : ShopBase;", File.ReadAllText(tool.Clone(source, game.DataFolder)));
        Assert.Throws<IOException>(() => tool.Clone(source, game.DataFolder));
    }

    private static SceneObject Put(params Component[] components) => Stage.Add(new SceneObject("Thing", components));
}
