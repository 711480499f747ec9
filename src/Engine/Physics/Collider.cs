namespace Whirran.Engine.Physics;

/// <summary>A volume that follows its object: solid, or a trigger that only reports what is in it.</summary>
public abstract class Collider : Component
{
    private const int Unplaced = -1;

    private PhysicsWorld? world;
    private Shape shape;
    private Bounds bounds;
    private int placedAt = Unplaced;

    public bool IsTrigger { get; set; }

    /// <summary>Makes a trigger an obstacle of the navigation mesh, as solid scenery always is.</summary>
    public bool BlocksWalking { get; set; }

    public PhysicsMaterial? Material { get; set; }

    public Vector3 Center { get; set => Resize(ref field, value); }

    public Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>The nearest body on or above this object when the collider was enabled.</summary>
    internal RigidBody? Body { get; private set; }

    /// <summary>New at every enabling and 0 in between, so that overlaps begin afresh.</summary>
    internal int Id { get; set; }

    internal int Slot { get; set; }

    internal bool IsScenery => Body == null && !IsTrigger && this is not Collider2D;

    internal TriggerListeners Listeners => field ??= new TriggerListeners(Object);

    internal ref readonly Shape Shape
    {
        get
        {
            Place();
            return ref shape;
        }
    }

    internal void FindBody() => Body = Object.GetInParents<RigidBody>();

    protected override void OnEnable()
    {
        FindBody();
        world = Body is { IsBone: true } ? null : Runtime.State<PhysicsWorld>();
        world?.Add(this);
    }

    protected override void OnDisable() => world?.Remove(this);

    /// <summary>The shape's size under the given world scale.</summary>
    private protected abstract (Vector3 HalfCore, float Radius) Measure(Vector3 scale);

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        placedAt = Unplaced;
    }

    private void Place()
    {
        if (placedAt != Transform.Version)
            PlaceAnew();
    }

    private void PlaceAnew()
    {
        placedAt = Transform.Version;
        ref readonly var matrix = ref Transform.Matrix;
        var (halfCore, radius) = Measure(new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length()));
        var center = Vector3.Transform(Center, matrix);
        if (this is Collider2D)
            center.Z = 0;
        shape = halfCore == default ? Shape.Ball(center, radius) : new(center, Transform.Rotation, halfCore, radius);
        bounds = halfCore == default ? Bounds.Around(center, new Vector3(radius * 2)) : shape.Bounds;
    }
}
