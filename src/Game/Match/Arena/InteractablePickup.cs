/*
 * Runs a pickup from its drop to its return to the pool. A subclass calls Drop, which starts the
 * bounce, the spin and a slide that OnFixedStep carries on for one second. When a living fighter
 * enters the trigger, CharacterInside lets the subclass's GiveTo apply the effect and then
 * recycles the object.
 */
namespace Whirran.Match;

/// <summary>Something that pops out of a point, bounces, slides, and spins until a fighter takes it.</summary>
public abstract class InteractablePickup : EnviromentInteract, CharacterInteractable, ITriggerEnter
{
    private const float DropTime = 1;
    private const float DropHeight = 3;
    private const float SlowestSpin = 50;
    private const float FastestSpin = 100;

    public NavAgent _Agent = null!;
    public Transform RootMesh = null!;
    public float MoveSpeed = 3;

    private Vector3 randomDirection;
    private float TimeMove;
    private float speed;

    public bool CanCatch { get; private set; }

    public void RecycleSelf() => Pools.Return(Object);

    public void CharacterInside(CharacterBehavior fighter)
    {
        CanCatch = false;
        GiveTo(fighter);
        // Comes last, so that GiveTo still works with a pickup that has not yet gone back to the
        // pool.
        RecycleSelf();
    }

    public void CharacterOutside(CharacterBehavior fighter) { }

    public void OnTriggerEnter(Collider other)
    {
        if (CharacterBehavior.Of(other) is { IsAlive: true } fighter)
            CharacterInside(fighter);
    }

    protected abstract void GiveTo(CharacterBehavior fighter);

    /// <summary>Sends the pickup off somewhere between two angles, counted from +x towards +z.</summary>
    protected void Drop(float minAngle, float maxAngle)
    {
        // OnDisable switches the agent off, so a pickup reused from the pool needs this before it
        // can slide again.
        CanCatch = _Agent.Enabled = true;
        _Agent.ClearPath();
        // Converts the angle to a heading: angle 0 becomes heading 90, along +x, and angle 90
        // becomes heading 0, along +z.
        randomDirection = Vector3.FromHeading(90 - Rng.Range(minAngle, maxAngle));
        TimeMove = DropTime;
        speed = Rng.Looks.Range(SlowestSpin, FastestSpin);

        // Stops a bounce left from an earlier drop, which would otherwise compete with the new one
        // over the mesh's height.
        RootMesh.KillTweens();
        RootMesh.Object.At(0, DropHeight, 0).Turned(yaw: Rng.Looks.Range(0f, 360f)).Scaled(1);
        RootMesh.MoveLocalYTo(0, DropTime).Eased(Ease.OutBounce);
    }

    protected override void OnFixedStep()
    {
        if (TimeMove <= 0 || !_Agent.Enabled)
            return;

        TimeMove -= Time.FixedDelta;
        // At the default MoveSpeed of 3 and a DropTime of 1, the slide covers about 3 units if
        // nothing blocks it.
        _Agent.Move(randomDirection * MoveSpeed * Time.FixedDelta);
    }

    protected override void OnUpdate()
    {
        if (App.IsDrawn)
            RootMesh.Rotate(Vector3.Up, speed * Time.Delta);
    }

    protected override void OnDisable() => _Agent.Enabled = false;
}
