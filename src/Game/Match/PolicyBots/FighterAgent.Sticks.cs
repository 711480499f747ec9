/*
 * SmoothSticks eases both sticks towards the action's axes, and CollectInput compares the result
 * and the buttons with the pressed flags to decide which input call the fighter gets. The flags
 * and smoothing velocities live on between steps. Act smooths on every action but collects input
 * only while the fighter can act, so the sticks keep moving in between.
 */
namespace Whirran.Match;

// Turns an action into the presses, drags and releases that a player's thumbs would make.
public abstract partial class FighterAgent
{
    private const float MoveDeadZone = 0.1f;
    private const int Released = 0;
    private const int Held = 1;

    private Vector2 vectorMoveInput;
    private Vector2 vectorAimInput;
    private Vector2 SmoothMoveJoy;
    private Vector2 SmoothAimJoy;
    private bool isPressMove;
    private bool isPressDash;
    private bool isPressAim;
    private int HoldAimInput;

    private void SmoothSticks(ReadOnlySpan<float> axes)
    {
        vectorMoveInput = Smooth(vectorMoveInput, new Vector2(axes), ref SmoothMoveJoy);
        vectorAimInput = Smooth(vectorAimInput, new Vector2(axes[2..]), ref SmoothAimJoy);
    }

    private Vector2 Smooth(Vector2 stick, Vector2 target, ref Vector2 velocity)
    {
        var speed = velocity.OnGround();
        var next = Maths.Smooth(stick.OnGround(), target.OnGround(), ref speed, SmoothTime, Time.Delta);
        velocity = speed.XZ;
        return next.XZ;
    }

    private void CollectInput(int dash, int aim)
    {
        WorkMoveStick();
        WorkDashButton(dash);
        WorkAimStick(aim);
    }

    private void WorkMoveStick()
    {
        bool wasPressed = isPressMove;
        // A length of 0.09 is a release and 0.1 a press. The release is repeated on each step
        // below the zone; the first step above it sends a press without a direction, and drags
        // follow.
        isPressMove = vectorMoveInput.Length() >= MoveDeadZone;
        if (!isPressMove)
            Behavior.OnReleaseMoveInput();
        else if (wasPressed)
            Behavior.OnDragMoveInput(vectorMoveInput);
        else
            Behavior.OnPressMoveInput();
    }

    private void WorkDashButton(int button)
    {
        // The lock blocks only the press. A release still goes through, so a dash begun before the
        // lock can end.
        if (button == Held && !isPressDash && !Data.isLockDash)
        {
            isPressDash = true;
            Behavior.OnPressDashInput();
        }
        else if (button == Released && isPressDash)
        {
            isPressDash = false;
            Behavior.OnReleaseDashInput();
        }
    }

    private void WorkAimStick(int button)
    {
        // Holding while locked reaches neither branch, so an aim already begun keeps its flag and
        // its count.
        if (button == Held && !Data.isLockAttack)
        {
            HoldAim();
        }
        else if (button == Released && isPressAim)
        {
            (isPressAim, HoldAimInput) = (false, 0);
            Behavior.OnReleaseAimInput(vectorAimInput, vectorAimInput.Length());
        }
    }

    private void HoldAim()
    {
        if (!isPressAim)
        {
            isPressAim = true;
            Behavior.OnPressAimInput();
            return;
        }

        Behavior.OnDragAimInput(vectorAimInput, vectorAimInput.Length());
        // The pressing step is not counted, so the penalty of -1 first falls on the 501st held
        // step and then after every 500 further drags. The aim itself stays held.
        if (++HoldAimInput < LongestAimSteps)
            return;

        AddReward(LongAimReward);
        HoldAimInput = 0;
    }
}
