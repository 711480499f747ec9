/*
 * Checks the flat side-view helpers: random points, the following camera, wrapping scenery,
 * drifting objects, collectable sushi and the drawn outline of the view. The constructor puts one
 * camera and one bounded field on the stage for each test, and Put and Mark add whatever else is
 * needed. Most expected numbers follow from the field's edges at 50 and 30 and the half view of 16
 * by 9.
 */
namespace Whirran.Tests.Game.Match;

public sealed class SideViewTests : IDisposable
{
    private readonly Launched game = new();
    private readonly Camera camera = new() { FlatHalfHeight = 9 };
    private readonly EnvironmentManager field;

    // The field is 100 by 60, and the camera sees 32 by 18 of it.
    public SideViewTests()
    {
        Put(camera);
        field = Put(new EnvironmentManager
        {
            GPCamera = camera,
            Left = Mark(-50, 0),
            Right = Mark(50, 0),
            Bottom = Mark(0, -30),
            Top = Mark(0, 30),
            PaddingLeft = 5,
        });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Random_points_keep_to_the_field_and_to_their_side_of_the_view()
    {
        for (int i = 0; i < 200; i++)
        {
            var (seen, unseen) = (field.RandomPointInCamera(), field.RandomPointNotInCamera());
            Assert.True(Math.Abs(seen.X) <= 16 && Math.Abs(seen.Y) <= 9);
            // An unseen point lies beyond the view on both axes, not just on one.
            Assert.True(Math.Abs(unseen.X) > 16 && Math.Abs(unseen.Y) > 9 && !field.IsOutBound(unseen));
            Assert.False(field.IsOutBound(field.RandomPointWithAngle(new Vector2(-44, 29), 90)));
            // At a distance of 10, an X of 30 to 33 means that the point lies back towards the
            // middle, within about 45 degrees of straight left: 40 - 10 * cos 45° is about 32.9.
            Assert.InRange(field.RandomPointWithDistance(new Vector2(40, 0), 10).X, 30, 33);
        }

        // The view is now larger than the field, so no unseen point exists, and the answer must
        // still lie inside the bounds.
        camera.FlatHalfHeight = 100;
        Assert.False(field.IsOutBound(field.RandomPointNotInCamera()));
    }

    [Fact]
    public void The_camera_stops_at_the_edge_and_the_scenery_keeps_up_with_it()
    {
        var controller = camera.Object.Add(new CameraController { Player = Mark(0, 0) });
        var strip = Put(new EnvirElement { ElementLength = 20, Elements = [Mark(-10, 0), Mark(0, 0), Mark(10, 0)] });
        var layer = Put(new EnvirParallax { moveSpeed = 30 });
        game.Step();

        controller.FollowPlayer();
        controller.Player!.Position = new Vector3(500, 0, -500);
        game.Step(2);

        // The player is far outside, so the camera stops half a view short of the edges: 50 - 16 =
        // 34 and -30 + 9 = -21.
        Assert.Equal(0, Vector3.Distance(new Vector3(34, 0, -21), camera.Transform.Position), 0.01);
        // The first two marks have jumped 30 ahead and the third has stayed, so the array keeps
        // its order while the places wrap round.
        Assert.Equal([20, 30, 10], strip.Elements.Select(element => element.Position.X));
        Assert.Equal(17, layer.Transform.Position.X, 0.01);
    }

    [Fact]
    public void A_drifter_comes_back_in_once_it_is_wholly_out()
    {
        var cloud = Put(new EnvirMoving { Size = new Vector2(10), Speed = 54, Direction = Vector2.UnitX });
        game.RunFor(1);
        // With a half size of 5, the cloud is wholly out only past 50 + 5 = 55, so at about 54 it
        // hasn't wrapped yet. Two more steps take it over, and it returns at -55.
        Assert.InRange(cloud.Transform.Position.X, 53, 55);
        game.Step(2);
        Assert.InRange(cloud.Transform.Position.X, -55, -54);
    }

    [Fact]
    public void Sushi_is_caught_only_after_its_latest_drift()
    {
        var sushi = Put(new SushiCollect { spriteRenderer = new SpriteRenderer { Order = 3 } });
        // Equal ends of the angle and distance ranges leave nothing to chance. The second call
        // must replace the first, which shows in the energy of 4 and in the drift along Y.
        sushi.InitWithDriftDelay(1, Vector2.Zero, 1, 0, 0, 5, 5);
        sushi.InitWithDriftDelay(4, Vector2.Zero, 1, 90, 90, 5, 5);
        sushi.ShowOnTop();
        // A repeated call must not take the raised order for the old one, since 3 has to come back
        // at the end.
        sushi.ShowOnTop();
        // Comes too early, during the drift, and must leave the sushi catchable later.
        sushi.Catch();
        game.RunFor(1.1f);
        Assert.Equal((true, 4, 99), (sushi.CanCatch, sushi.EnergyValue, sushi.spriteRenderer!.Order));
        Assert.Equal(5, sushi.Transform.Position.Y, 0.01);

        sushi.DisableAfter(1);
        game.RunFor(1.1f);
        Assert.Equal((false, Pools.Root, 3), (sushi.CanCatch, sushi.Transform.Parent!, sushi.spriteRenderer.Order));
    }

    [Fact]
    public void The_view_is_outlined_on_the_ground()
    {
        camera.Object.At(0, 20, 0).Turned(pitch: 90);
        var aid = camera.Object.Add(new CameraDraw { enableGizmos = true });
        aid.Draw();
        Assert.Equal(0, Vector3.Distance(new Vector3(16, 0, 9), aid.topRight), 0.01);
        // Four corners and a fifth point that closes the outline.
        Assert.Equal(5, Stage.Find<Line>()!.Points.Count);
    }

    /// <summary>
    /// The second coordinate goes into both Y and Z, so a mark serves code that works upright as
    /// well as code that works on the ground.
    /// </summary>
    private static Transform Mark(float x, float y) => Stage.Add(new SceneObject("Mark").At(x, y, y)).Transform;

    private static T Put<T>(T component) where T : Component =>
        Stage.Add(new SceneObject(typeof(T).Name, component)).Require<T>();
}
