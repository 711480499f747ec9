/*
 * Moves a bot about between fights and looks for something better to do. Wander runs each frame in
 * the RandomDestination status and calls SetNewRandomDestination when the walk has timed out,
 * arrived or lost its item; a pickup in range wins over a random point. In between, it starts
 * IScanCharacterInRange at intervals, which hands over to SetUpFollowTarget when ChooseEnemy
 * accepts someone. LookAround serves both searches and keeps only the first few hits, in the order
 * the query gives them.
 */
using static Zorvik.GameConst;

namespace Whirran.Match;

// Roaming, and looking about for meat and for enemies.
public partial class BotCBehavior
{
    // A bot takes in only so many things at a glance.
    private const int MostNoticed = 5;
    private const float NearPlayerWalkTime = 10;

    private readonly List<Collider> pickupsInRange = [];
    private readonly List<Collider> fightersInRange = [];
    private EnviromentInteract? TrackingItem;
    private Routine? scan;
    private float TimeScanInterval;

    public bool IsInScanCharacterMode => scan is { IsRunning: true };

    /// <summary>Heads for a pickup in range, or else for somewhere nearby.</summary>
    public void SetNewRandomDestination()
    {
        // Overwritten on every replan, so it is null whenever the new walk goes to a random point.
        TrackingItem = ScanMeatInRange();
        if (TrackingItem != null)
        {
            WalkTo(TrackingItem.Transform.Position, TargetType.Item);
        }
        else
        {
            var offset = new Vector2(RandomOffset(), RandomOffset());
            WalkTo((Transform.Position.XZ + offset).OnGround(), TargetType.RandomPos);
        }

        CurBotStatus = BotStatus.RandomDestination;

        // Draws a size first and a side second. With a range of 3 to 6 the offsets might be 4 and
        // -5, never nearer than 3 on either axis.
        float RandomOffset() => Rng.Range(BotLevel.RangeSetDesMin, BotLevel.RangeSetDesMax) * Utils.GetRandomPosNega();
    }

    public void ContinueActionAfterSituation() => SetNewRandomDestination();

    /// <summary>
    /// Without a player nothing changes, not even the status. The 10 seconds only hold off the
    /// timed replan; arriving earlier still ends the walk.
    /// </summary>
    public void SetNearPlayerDestination()
    {
        if (BotManager.Instance.PlayerScript is not { } player)
            return;

        WalkTo(player.Transform.Position with { Y = 0 }, TargetType.RandomPos);
        TimeRandomDestination = NearPlayerWalkTime;
        CurBotStatus = BotStatus.RandomDestination;
    }

    /// <summary>
    /// A disabled or stopped agent counts as arrived, so such a bot replans instead of waiting.
    /// Being within stopping distance is not enough while the agent still has a path and is moving.
    /// </summary>
    public bool CheckDestinationReach()
    {
        var agent = Movement._Agent;
        return !agent.Enabled
            || agent.IsStopped
            || (agent.RemainingDistance <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == default));
    }

    /// <summary>Looks at once, and leaves an enemy that will do in <see cref="TrackingTarget"/>.</summary>
    public bool ScanCharacterInRange(float radius)
    {
        // A list of its own, because IScanCharacterInRange may be holding fightersInRange over to
        // the next frame.
        List<Collider> seen = [];
        LookAround(radius, LayerDefine.LCharacter, seen);
        return ChooseEnemy(seen, static enemy => enemy.isPlayerControl);
    }

    protected void StopScan() => scan?.Stop();

    private void Wander()
    {
        // The item may have been taken or switched off since the walk began; waiting to arrive
        // would waste the trip.
        bool lostItem = CurTargetType == TargetType.Item && TrackingItem is not { Object.IsActiveInScene: true };
        bool replans = TimeRandomDestination <= 0 || lostItem || CheckDestinationReach();

        TimeRandomDestination -= Time.Delta;
        TimeScanInterval -= Time.Delta;
        Data.CurSpeedInput = DefaultInfo.MoveSpeed;
        // The interval is renewed only at the end of a scan, so the running check is what prevents
        // a second one from starting meanwhile. A scan cut short by StopScan leaves the interval
        // negative, and the next Wander looks again at once.
        if (TimeScanInterval < 0 && !IsInScanCharacterMode)
            scan = Run(IScanCharacterInRange());

        if (replans)
        {
            TimeRandomDestination = Rng.Range(BotLevel.TimeRandomDesMin, BotLevel.TimeRandomDesMax);
            SetNewRandomDestination();
        }
    }

    /// <summary>
    /// Takes the first hit that has an EnviromentInteract, which need not be the nearest, or
    /// returns null.
    /// </summary>
    private EnviromentInteract? ScanMeatInRange()
    {
        LookAround(BotLevel.RangeDetect, LayerDefine.LItemInteract, pickupsInRange);
        foreach (var pickup in pickupsInRange)
        {
            if (pickup.Get<EnviromentInteract>() is { } item)
                return item;
        }

        return null;
    }

    private IEnumerator<Wait> IScanCharacterInRange()
    {
        LookAround(BotLevel.RangeDetect, LayerDefine.LCharacter, fightersInRange);
        if (fightersInRange.Count > 0)
        {
            yield return Wait.NextFrame;

            // A bot that puts meat first finishes its walk to the item, although ChooseEnemy has
            // already stored the enemy in TrackingTarget.
            bool prefersMeat = BotLevel.IsMeatPriority && CurTargetType == TargetType.Item;
            if (ChooseEnemy(fightersInRange, static enemy => enemy.isInputControl) && !prefersMeat)
                SetUpFollowTarget();
        }

        TimeScanInterval = BotLevel.TimeScanInterval;
    }

    private void LookAround(float radius, int layer, List<Collider> seen)
    {
        // The shift turns a layer number into a mask: layer 3 becomes 8. Of eight hits, the last
        // three are then dropped.
        Queries.Sphere(Transform.Position, radius, 1 << layer, seen);
        if (seen.Count > MostNoticed)
            seen.RemoveRange(MostNoticed, seen.Count - MostNoticed);
    }

    /// <summary>
    /// Returns at the first enemy that will do, not the nearest. TrackingTarget is rewritten for
    /// each hit within range, so after false it may be null or hold a rejected enemy; use it only
    /// after true.
    /// </summary>
    private bool ChooseEnemy(List<Collider> seen, Func<CharacterBehavior, bool> countsAsPlayer)
    {
        foreach (var collider in seen)
        {
            if (Vector3.Distance(Transform.Position, collider.Transform.Position) > BotLevel.RangeTooFar)
            {
                if (Log.Enabled)
                    Log.Info($"Found Distance > Range {Object.Name} > {collider.Object.Name}");
                continue;
            }

            TrackingTarget = Of(collider) is { } other && IsEnemy(other) ? other : null;
            // Bosses are passed over, players too unless the level targets them, and an enemy in
            // grass must also pass CanTrack.
            if (TrackingTarget is { isBoss: false } enemy
                && (BotLevel.IsTargetingPlayer || !countsAsPlayer(enemy))
                && (!enemy.Data.isInGrass || CanTrack(enemy)))
            {
                return true;
            }
        }

        return false;
    }
}
