/*
 * Runs bodies, triggers, queries and ragdolls in a launched game and compares what they report
 * with results worked out from the layout. Props supplies walls, fighters and zones, while Ball
 * and Bone add moving bodies. A Witness on an object records its trigger and contact callbacks,
 * which the tests read after stepping. The order of recorded events matters, so adding or moving a
 * prop can change an expected list.
 */
using static Whirran.Tests.Engine.Physics.Props;

namespace Whirran.Tests.Engine.Physics;

public sealed class PhysicsTests
{
    [Fact]
    public void A_fast_ball_never_leaves_a_walled_room_and_keeps_its_speed()
    {
        using var game = new Launched();
        foreach (int side in (int[])[-1, 1])
        {
            Wall(side * 8, 0, 1, 17);
            Wall(0, side * 8, 17, 1);
        }

        Wall(3, 3, 1, 5, yaw: 30);
        Stage.Add(new SceneObject("pillar", new CapsuleCollider { Radius = 1, Height = 3 }).At(-3, 2, -3));
        var balls = Enumerable.Range(0, 72).Select(i => Ball(Vector3.FromHeading(i * 5) * 60)).ToList();
        for (int frame = 0; frame < 300; frame++)
        {
            // The walls' inner faces are at 7.5, so a ball of radius 0.25 can bring its centre to
            // 7.25 on both axes. That corner is 7.25 * 1.414 = 10.25 from the middle, just under
            // the limit of 10.3.
            game.Step();
            Assert.All(balls, ball => Assert.InRange(Vector3.Abs(ball.Transform.Position).XZ.Length(), 0, 10.3f));
        }

        Assert.All(balls, ball => Assert.Equal(60, ball.Velocity.XZ.Length(), 0.05f));
        // Too few contacts would mean missed walls; too many would mean one bounce reported over
        // and over.
        Assert.All(balls, ball => Assert.InRange(ball.Get<Witness>()!.Contacts.Count, 10, 100));
    }

    [Fact]
    public void A_ball_reports_every_trigger_on_its_way_and_bounces_off_walls_only()
    {
        using var game = new Launched();
        Fighter("fighter", 0, 4.2f);
        // Squeezed to a hundredth of its depth, so a check made only where the ball stands at the
        // end of a step would probably miss it. The sweep between positions has to find it.
        Zone("lake", 0, 9).Transform.LocalScale = new(1, 1, 0.01f);
        var wall = Wall(0, 20, 9, 1, yaw: 45);
        // Stands in the straight line behind the wall, so an entry here would show that the sensor
        // was swept past the bounce.
        Zone("behind", 0, 21.6f);
        var ball = Ball(Vector3.Forward * 60);
        var sensor = Stage.Add(
            new SceneObject("sensor", new SphereCollider { Radius = 0.05f, IsTrigger = true }), ball.Transform)
            .Add<Witness>();

        game.RunFor(1);

        Assert.Equal(["enter fighter", "exit fighter", "enter lake", "exit lake"], sensor.Events);
        var contact = Assert.Single(ball.Get<Witness>()!.Contacts);
        Assert.Same(wall, contact.Other.Object);
        // The ball flies along heading 0 into a wall turned by 45, whose near face looks back
        // along 225. Mirroring heading 0 about that normal gives 270, and the contact lies on the
        // face at local z -0.5.
        Assert.Equal(225, contact.Normal.Heading, 0.01f);
        Assert.Equal(-0.5f, wall.Transform.ToLocal(contact.Point).Z, 0.01f);
        Assert.Equal(270, ball.Velocity.Heading, 0.01f);
    }

    [Fact]
    public void Triggers_follow_teleports_bones_and_re_enabling_but_a_teleport_crosses_nothing()
    {
        using var game = new Launched();
        var (grass, between) = (Zone("grass", 10, 0).Add<Witness>(), Zone("between", 5, 0).Add<Witness>());
        var fighter = Fighter("fighter", 0, 0);
        var own = fighter.Add<Witness>();
        var hand = Stage.Add(new SceneObject("hand"), fighter.Transform);
        Stage.Add(new SceneObject("blade", new SphereCollider { IsTrigger = true }).At(0, 1, 3), hand.Transform);
        // Seen from the grass, the first change brings the fighter in and the second makes it
        // leave and enter again. The third moves it out, the fourth swings the blade from z 6 back
        // to z 0 and so into the grass, and the fifth takes the blade away with its fighter.
        Action[] changes =
        [
            () => fighter.At(10, 0, 0),
            () => fighter.Require<Collider>().Enabled = !(fighter.Require<Collider>().Enabled = false),
            () => fighter.At(10, 0, 3),
            () => hand.Turned(yaw: 180),
            () => fighter.SetActive(false),
        ];
        foreach (var change in changes)
        {
            change();
            game.Step(4);
        }

        Assert.Equal(
            ["enter fighter", "exit fighter", "enter fighter", "exit fighter", "enter blade", "exit blade"],
            grass.Events);
        // Switching its own collider off brings the fighter no exit event, hence two entries in a
        // row; the grass does get an exit for it.
        Assert.Equal(["enter grass", "enter grass", "exit grass"], own.Events);
        Assert.True(own.Stays > 1);
        // The jump from x 0 to x 10 passes over this zone at x 5 and must not count as a crossing.
        Assert.Empty(between.Events);
    }

    [Fact]
    public void A_pickup_that_two_reach_in_one_step_goes_to_the_first_only()
    {
        using var game = new Launched();
        Fighter("first", -0.5f, 0);
        Fighter("second", 0.5f, 0);
        var meat = Zone("meat", 0, 0);
        // Switching the zone off inside the first callback has to cancel the entry still due for
        // the second fighter, and it adds no exit event either.
        var witness = meat.Add(new Witness { Entered = () => meat.SetActive(false) });

        game.Step(5);

        Assert.Equal(["enter first"], witness.Events);
    }

    [Fact]
    public void Flat_triggers_meet_only_each_other_at_any_depth()
    {
        using var game = new Launched();
        var witness = Stage.Add(new SceneObject("box", new BoxCollider2D { IsTrigger = true })).Add<Witness>();
        Stage.Add(new SceneObject("disc", new CircleCollider2D()).At(0.9f, 0, 30));
        // Either offset of 0.9 alone would touch, as the disc's does; both together put it
        // diagonally off the box's corner. Comparing bounding boxes only would get this wrong.
        Stage.Add(new SceneObject("near miss", new CircleCollider2D()).At(0.9f, 0.9f, 0));
        Fighter("fighter", 0, 0);

        game.Step(3);

        Assert.Equal(["enter disc"], witness.Events);
    }

    [Fact]
    public void Queries_see_the_masked_layers_as_they_are_now()
    {
        using var game = new Launched();
        Fighter("self", 0, 0);
        Fighter("far", 0, 9);
        Fighter("beside", 0.6f, 7);
        Fighter("moved", 30, 0).At(0, 0, 5);
        Zone("masked", 0, 2).OnLayer(3);
        Zone("trigger", 0, 12);
        Wall(0, 31, 5, 1);
        var ray = new Ray(Vector3.Up * 0.75f, Vector3.Forward);
        List<RayHit> hits = [];
        List<Collider> found = [];

        // The ray starts inside "self", which is not reported. Mask 1 leaves out the zone on layer
        // 3, "beside" is 0.6 off the line, and the wall's face at 30.5 lies beyond the length of
        // 30. No step runs after "moved" is teleported, so the query has to see its new place by
        // itself.
        Queries.RayAll(ray, 30, 1, hits);
        Queries.Sphere(new Vector3(0, 1, 3), 2, Queries.AllLayers, found);

        // Ray hits come sorted by distance, whereas the sphere lists "moved" before the nearer
        // "masked".
        Assert.Equal(["moved", "far", "trigger"], hits.Select(hit => hit.Collider.Object.Name));
        Assert.Equal(["moved", "masked"], found.Select(collider => collider.Object.Name));
        Assert.True(Queries.Ray(ray, float.PositiveInfinity, Queries.AllLayers, out var first));
        Assert.Equal(1.5f, first.Distance, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ragdoll_falls_in_one_piece_before_a_wall_only_when_drawn_and_touches_no_trigger(bool drawn)
    {
        using var game = new Launched();
        game.Host.Draws = drawn;
        Wall(0, 3, 30, 1).Scaled(new Vector3(1, 4, 1));
        var zone = Zone("zone", 0, 0).Add<Witness>();
        var hips = Bone(0, 1, jointed: false)
            .Holding(Bone(0, 0.6f), Bone(-0.5f, 0.3f), Bone(0.5f, 0.3f), Bone(-0.2f, -0.5f), Bone(0.2f, -0.5f));
        Stage.Add(new SceneObject("fighter", new RigidBody { IsKinematic = true }).Holding(hips));
        var bodies = hips.GetAllInChildren<RigidBody>();
        var head = bodies[1].Transform;

        bodies.ForEach(body => body.UsesGravity = true);
        bodies.ForEach(body => body.AddForce(new Vector3(0, 700, 1400)));
        game.RunFor(4);

        Assert.Empty(zone.Events);
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, drawn ? 0.5f : 20));
        Assert.Equal(0.6f, head.LocalPosition.Y, 0.05f);
        // The wall's near face is at 2.5. Undrawn, the range shrinks to a single value, so the
        // hips must not move at all.
        Assert.InRange(hips.Transform.Position.Z, drawn ? 0.5f : 0, drawn ? 2.5f : 0);
        Assert.InRange(hips.Transform.Position.Y, drawn ? 0.1f : 1, drawn ? 0.9f : 1);
        bodies.ForEach(body => body.UsesGravity = false);
        game.Step(2);
        // With gravity off again the bones return exactly to their starting pose: hips at 1 plus
        // head at 0.6 gives 1.6.
        Assert.Equal((new Vector3(0, 1.6f, 0), Quaternion.Identity), (head.Position, head.Rotation));
    }

    /// <summary>
    /// The hips are made without a joint because they are the top bone and hang from no other.
    /// </summary>
    private static SceneObject Bone(float x, float y, bool jointed = true) =>
        new SceneObject("bone", new CapsuleCollider { Radius = 0.2f, Height = 0.6f }, new RigidBody { Mass = 3 })
            .With(jointed ? [new Joint()] : []).At(x, y, 0);

    private static RigidBody Ball(Vector3 velocity) =>
        Stage.Add(new SceneObject("ball", new SphereCollider { Radius = 0.25f }, new Witness()).At(0, 0.9f, 0))
            .Add(new RigidBody { Velocity = velocity });
}
