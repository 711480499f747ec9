/*
 * Turns the state of the match into gamepad input, one call of Steer per frame. An aim in progress
 * is updated each frame, whereas movement and new actions are decided only when the think timer
 * runs out. The target field links the two: while it is set, the right trigger is held and no new
 * action starts, until LetGoOfAim clears it. All input leaves through Output, and the seeded
 * random stream makes the aiming errors repeatable.
 */
using static Zorvik.GameConst;

namespace Whirran.Harness;

/// <summary>
/// Plays the current match through the virtual gamepad as a person would: it sees only what is visible, takes a
/// moment to decide, and aims a little off.
/// </summary>
public sealed class Autopilot(int seed, Reflexes? reflexes = null)
{
    /// <summary>
    /// Enemies at this distance or farther are not aimed at.
    /// </summary>
    private const float ThrowRange = 11;
    /// <summary>
    /// While the weapon cannot attack, an enemy nearer than this makes the fighter back away.
    /// </summary>
    private const float ComfortableDistance = 6;
    private const float AppetiteRange = 9;

    private readonly Reflexes reflexes = reflexes ?? Reflexes.Practised;
    private readonly RandomStream random = new(seed);
    /// <summary>
    /// Buffers reused by the queries in Move and FirstLeg; their contents count only until the next
    /// query.
    /// </summary>
    private readonly List<Collider> pickups = [];
    private readonly List<Vector3> path = [];
    private float untilNextThought;
    private float untilThrow;
    /// <summary>
    /// Set exactly while an aim is held, from StartAim to LetGoOfAim.
    /// </summary>
    private CharacterBehavior? target;

    /// <summary>Where the sticks, triggers and buttons go; the virtual gamepad unless a real one is wanted.</summary>
    public Action<GamepadControl, Vector2> Output { get; init; } = InputFeed.VirtualGamepad;

    /// <summary>The player's fighter, while there is a match with one in it.</summary>
    public static PlayerCBehavior? Fighter =>
        GameplayBManager.IsInstanceValid() ? GameplayBManager.Instance.botManager.PlayerScript : null;

    /// <summary>Call once before each frame.</summary>
    public void Steer()
    {
        if (Fighter is not { IsAlive: true, isReady: true } me)
        {
            // A fighter that dies or stops being ready in mid-aim must not keep the trigger held;
            // the check avoids sending the release again each frame.
            if (target != null)
                LetGoOfAim();
            return;
        }

        if (target != null)
            HoldAim(me, target);
        // Counts down in game time. With a think interval of 0.2 s and frames of 0.05 s, about
        // every fourth frame gets past this point.
        if ((untilNextThought -= Time.Delta) > 0)
            return;

        untilNextThought = reflexes.ThinkInterval;
        var enemy = NearestEnemy(me);
        Move(me, enemy);
        // Moving goes on during an aim or an attack lock, but no button may be pressed then.
        if (target != null || me.Data.isLockAttack)
            return;

        // The order sets the priority: the trigger tap for dropped whirrans comes first, then a
        // clear shot, and the north button answers a threat only if there is no shot.
        if (me.Weapon.isAllWhirranDrop)
            Tap(GamepadControl.RightTrigger);
        else if (me.Weapon.IsAbleToAttack && enemy != null && HasShot(me, enemy))
            StartAim(enemy);
        else if (IsThreatened(me))
            Tap(GamepadControl.ButtonNorth);
    }

    /// <summary>
    /// Centres the movement stick as well, which the release of an aim alone does not do.
    /// </summary>
    public void LetGo()
    {
        LetGoOfAim();
        Output(GamepadControl.LeftStick, Vector2.Zero);
    }

    private static Vector3 Towards(CharacterBehavior me, Component other) =>
        other.Transform.Position - me.Transform.Position;

    /// <summary>
    /// The hunter must have been aiming for longer than the reaction time, and still be alive and
    /// aiming. A true result also guarantees that AwareHunter is not null, which Move relies on.
    /// </summary>
    private bool IsThreatened(CharacterBehavior me) =>
        me.Data.AwareParameter > reflexes.TimeToNoticeAnAim
        && me.Data.AwareHunter is { IsAlive: true, isStartAim: true };

    /// <summary>
    /// Skips the fighter itself, the dead and the invisible, and returns null if nobody is left. On
    /// equal distances the first one found stays.
    /// </summary>
    private static CharacterBehavior? NearestEnemy(CharacterBehavior me)
    {
        CharacterBehavior? nearest = null;
        foreach (var (_, other) in BotManager.Instance.GetListCharacter)
        {
            if (other != me && other is { IsAlive: true, Data.Visible: true }
                && (nearest == null || Towards(me, other).Length() < Towards(me, nearest).Length()))
            {
                nearest = other;
            }
        }

        return nearest;
    }

    private static bool HasShot(CharacterBehavior me, CharacterBehavior enemy)
    {
        var line = Towards(me, enemy);
        // Starts half a unit above the fighter's position and reaches only as far as the enemy, so
        // obstacles behind the enemy do not spoil the shot.
        var ray = new Ray(me.Transform.Position + Vector3.Up / 2, line.Normalized);
        return line.Length() < ThrowRange && !Queries.Ray(ray, line.Length(), 1 << LayerDefine.LEnviromentBlock, out _);
    }

    private void Tap(GamepadControl button)
    {
        // Press and release are both sent before the frame runs, so a tap never stays held.
        Output(button, Vector2.UnitX);
        Output(button, Vector2.Zero);
    }

    private void Move(CharacterBehavior me, CharacterBehavior? enemy)
    {
        Queries.Sphere(me.Transform.Position, AppetiteRange, 1 << LayerDefine.LItemInteract, pickups);
        Collider? pickup = null;
        foreach (var other in pickups)
        {
            if (pickup == null || Towards(me, other).Length() < Towards(me, pickup).Length())
                pickup = other;
        }

        Vector3 direction;
        // The cross product with up is level and at right angles to the line to the hunter, so the
        // fighter sidesteps: a hunter along X gives a move along Z.
        if (IsThreatened(me))
            direction = Vector3.Cross(Towards(me, me.Data.AwareHunter!), Vector3.Up);
        else if (enemy != null && Towards(me, enemy).Length() < ComfortableDistance && !me.Weapon.IsAbleToAttack)
            direction = -Towards(me, enemy);
        else
            direction = FirstLeg(me, ((Component?)pickup ?? enemy)?.Transform.Position ?? Vector3.Zero);
        Output(GamepadControl.LeftStick, direction.XZ.Normalized);
    }

    /// <summary>
    /// Steers only towards the first corner of the path, which is found anew at each decision.
    /// Without a path of at least two points the result is zero.
    /// </summary>
    private Vector3 FirstLeg(CharacterBehavior me, Vector3 goal) =>
        NavQueries.FindPath(me.Transform.Position, goal, path) && path.Count > 1 ? path[1] - path[0] : Vector3.Zero;

    private void StartAim(CharacterBehavior enemy)
    {
        (target, untilThrow) = (enemy, reflexes.AimTime);
        // Pulls the trigger and leaves it held; releasing it in LetGoOfAim ends the aim.
        Output(GamepadControl.RightTrigger, Vector2.UnitX);
    }

    private void HoldAim(CharacterBehavior me, CharacterBehavior enemy)
    {
        // Follows the enemy with a fresh error each frame, then freezes. With an aim time of 0.8 s
        // and a lag of 0.2 s, the stick keeps its last heading for the final 0.2 s, so a moving
        // enemy can slip away.
        if (untilThrow > reflexes.AimLag)
        {
            float heading = Towards(me, enemy).Heading + random.Range(-reflexes.WorstAim, reflexes.WorstAim);
            Output(GamepadControl.RightStick, Vector3.FromHeading(heading).XZ);
        }

        if ((untilThrow -= Time.Delta) <= 0 || !enemy.IsAlive)
            LetGoOfAim();
    }

    private void LetGoOfAim()
    {
        target = null;
        Output(GamepadControl.RightStick, Vector2.Zero);
        Output(GamepadControl.RightTrigger, Vector2.Zero);
    }
}
