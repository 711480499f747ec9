/*
 * Turns awareness of being aimed at into a sideways dash. ReactToAim runs each frame after the
 * status handler and, when cooldown, awareness and a roll allow it, picks a point to the side and
 * sets the status to Situation_DodgeAim. Dodge then runs in place of wandering or following until
 * OnFinishDash picks a new destination.
 */
namespace Whirran.Match;

// Noticing an aim and dashing sideways out of it.
public partial class BotCBehavior
{
    private const float QuickestDodge = 0.1f;
    private const float SlowestDodge = 0.5f;
    private const int LeastDodgeAngle = 75;
    private const int DodgeAngleLimit = 105;
    private const float SidestepDistance = 2;

    private float TimeDodge;
    private float TimePredictDodge;
    private Vector3 PreDashDirection;

    public override void AwareAimAt(CharacterBehavior hunter)
    {
        base.AwareAimAt(hunter);
        Data.AwareCleanDelay = BotLevel.AwareDelayBeforeClean;
    }

    public bool CheckAndStopCurActionToReact() => CurBotStatus is BotStatus.RandomDestination or BotStatus.FollowTarget;

    private void ReactToAim()
    {
        if (!BotLevel.IsReactToTargetAim)
            return;

        // Runs on below zero, so a bot that has waited out its cooldown reacts on the first frame
        // its awareness passes the threshold.
        TimeDodge -= Time.Delta;
        if (Data.AwareParameter <= BotLevel.AwareThreshold || TimeDodge >= 0)
            return;

        // Spent before the roll, so a failed roll also costs the full wait. Awareness is cleared
        // only after a roll that succeeds.
        TimeDodge = BotLevel.TimeCooldownDodge;
        if (BotLevel.PercentPerformanceDodge <= Rng.Range(0, 100))
            return;

        if (CheckAndStopCurActionToReact())
            SetUpSituationDodgeAim();
        Data.AwareParameter = 0;
    }

    private void SetUpSituationDodgeAim()
    {
        TimePredictDodge = Rng.Range(QuickestDodge, SlowestDodge);
        float towardsHunter = (Data.AwareHunterPos - Transform.Position).Heading;
        // With the hunter at heading 10 and a draw of 80, the point lies at heading 90 or -70, 2
        // units away.
        float turn = Rng.Range(LeastDodgeAngle, DodgeAngleLimit) * Utils.GetRandomPosNega();
        Movement.SetDestination(Transform.Position + Vector3.FromHeading(towardsHunter + turn) * SidestepDistance);
        CurBotStatus = BotStatus.Situation_DodgeAim;
    }

    private void Dodge()
    {
        if (TimePredictDodge > 0)
        {
            // The dash input is held for the drawn 0.1 to 0.5 seconds while the bot keeps walking
            // to the side point, which gives the dash its direction on release.
            TimePredictDodge -= Time.Delta;
            OnPressDashInput();
        }
        else if (Data.isLockDash)
        {
            float step = Data.CurSpeedInput * Data.MoveSpeedPercent * Time.Delta;
            Movement._Agent.Move(PreDashDirection.Normalized * step);
        }
        else
        {
            // Tried every frame until the cooldown lets the dash start; its end sends the bot wandering.
            OnReleaseDashInput();
            Data.CurSpeedInput = DefaultInfo.DashSpeed;
            PreDashDirection = Data.CurMoveDirection;
            Movement.SetDestination(Transform.Position);
        }
    }
}
