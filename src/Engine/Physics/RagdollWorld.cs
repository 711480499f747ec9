using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Whirran.Engine.Physics;

/// <summary>
/// Lets limp bones tumble on the ground and against copies of the scenery. Nothing here acts back on the rules, so it
/// runs once a frame rather than in fixed steps, and stays smooth in slow motion.
/// </summary>
internal sealed class RagdollWorld : IFrameSystem, IBroadPhaseFilter, IDisposable
{
    // Twice the earth's: at the true figure, large cartoon figures seem to float.
    private const float Gravity = 19.6f;
    private const float LongestStep = 1 / 50f;
    private const float GroundWidth = 500;
    private const float GroundDepth = 10;

    private readonly World solver = new() { Gravity = new Vector3(0, -Gravity, 0), SubstepCount = 4 };
    private readonly List<RigidBody> joining = [];
    private readonly List<LimpBone> bones = [];
    private readonly Dictionary<Collider, SolverBody> scenery = [];

    // The process's, not a launch's: the compiled code that the rehearsal brings about serves every later launch.
    private static int isRehearsed;

    public RagdollWorld()
    {
        solver.BroadPhaseFilter = this;
        var halfSize = new Vector3(GroundWidth, GroundDepth, GroundWidth) / 2;
        AddBody(new Shape(Vector3.Up * -halfSize.Y, Quaternion.Identity, halfSize, 0), MotionType.Static);

        // The first knockout would otherwise compile the solver's code in the middle of a fight, for a frame twice
        // as long as the others. A world that nobody sees does that on another core while the match is set up, on a
        // thread of its own: the pool is busy then making the new scene's pictures and meshes.
        if (Volatile.Read(ref isRehearsed) == 0 && App.IsDrawn && Interlocked.Exchange(ref isRehearsed, 1) == 0)
            new Thread(Rehearse) { IsBackground = true, Name = "Ragdoll rehearsal" }.Start();
    }

    public FramePhase Phase => FramePhase.Animation;

    public void SetLimp(RigidBody body, bool limp)
    {
        var bone = BoneOf(body);
        joining.Remove(body);
        if (limp && bone == null)
        {
            joining.Add(body);
        }
        else if (!limp && bone != null)
        {
            bones.Remove(bone);
            solver.Remove(bone.Twin);
            bone.RestorePose();
        }
    }

    public void Tick()
    {
        if (joining.Count > 0)
            AdmitBones();
        if (bones.Count == 0 || Time.Delta <= 0)
            return;

        foreach (var bone in bones)
            bone.TakePushes();
        int steps = (int)MathF.Ceiling(Time.Delta / LongestStep);
        for (int step = 0; step < steps; step++)
            solver.Step(Time.Delta / steps, multiThread: false);
        foreach (var bone in bones)
            bone.Pose();
    }

    /// <summary>Bones meet the ground and the scenery, but not each other: plump figures overlap themselves.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape { RigidBody: var one } && proxyB is RigidBodyShape { RigidBody: var other }
        && one.MotionType != other.MotionType;

    public void Dispose() => solver.Dispose();

    /// <summary>Drops two bones, hung together as a figure's are, onto the ground of a world of their own.</summary>
    private static void Rehearse() => Guard.Run(() =>
    {
        using var world = new RagdollWorld();
        var solver = world.solver;
        var (upper, lower) = (Bone(new Vector3(0, 2, 0)), Bone(new Vector3(0, 1, 0)));
        JVector axis = Vector3.Up;
        solver.CreateConstraint<BallSocket>(upper, lower).Initialize(new Vector3(0, 1.5f, 0));
        solver.CreateConstraint<ConeLimit>(upper, lower).Initialize(axis, AngularLimit.FromDegree(0, 40));
        solver.CreateConstraint<TwistAngle>(upper, lower).Initialize(axis, axis, AngularLimit.FromDegree(-20, 20));
        lower.Velocity = new Vector3(3, 4, 0);
        for (int step = 0; step < 60; step++)
            solver.Step(LongestStep, multiThread: false);

        SolverBody Bone(Vector3 at)
        {
            var shape = new Shape(at, Quaternion.Identity, new Vector3(0, 0.3f, 0), 0.3f);
            var bone = world.AddBody(shape, MotionType.Dynamic);
            bone.SetMassInertia(JSymmetricMatrix.Identity * 0.5f, 1);
            bone.Damping = (0.01f, 0.06f);
            return bone;
        }
    });

    private static int DepthOf(Transform? transform) => transform == null ? 0 : 1 + DepthOf(transform.Parent);

    private LimpBone? BoneOf(RigidBody? body) => bones.Find(bone => bone.Body == body);

    private void AdmitBones()
    {
        CopyScenery();

        // Parents come first, both to be hung on and to be posed before their children.
        foreach (var body in joining.OrderBy(body => DepthOf(body.Transform)))
        {
            if (body.Object.GetInChildren<Collider>() is not { } collider)
                continue;

            var bone = new LimpBone(body, collider, AddBody(collider.Shape, MotionType.Dynamic));
            bones.Add(bone);
            if (body.Get<Joint>() is { } joint && BoneOf(joint.ConnectedBody) is { } parent)
                bone.HangOn(parent, joint);
        }

        joining.Clear();
    }

    private void CopyScenery()
    {
        foreach (var (collider, copy) in scenery)
        {
            if (!collider.IsRunning || collider.Shape.Center != (Vector3)copy.Position)
            {
                solver.Remove(copy);
                scenery.Remove(collider);
            }
        }

        foreach (var collider in Runtime.State<PhysicsWorld>().Colliders)
        {
            if (collider.IsScenery && !scenery.ContainsKey(collider))
                scenery[collider] = AddBody(collider.Shape, MotionType.Static);
        }
    }

    private SolverBody AddBody(in Shape shape, MotionType motion)
    {
        // The solver refuses shapes without volume, and a figure may be scaled down to nothing.
        const float Thinnest = 0.01f;
        var body = solver.CreateRigidBody();
        (body.Position, body.Orientation) = (shape.Center, Quaternion.Normalize(shape.Rotation));
        var size = Vector3.Max(shape.HalfCore * 2, new Vector3(Thinnest));
        body.AddShape(shape.Radius < Thinnest ? new BoxShape(size) : new CapsuleShape(shape.Radius, size.Y));
        body.MotionType = motion;
        return body;
    }
}
