/*
 * Feeds the player's fighter from the input system. OnWake creates the action set, OnEnable binds
 * the handlers, OnDisable unbinds them and OnDestroy disposes of the set. HandleAim splits aiming
 * into press, drag and release by the stick's button and m_JoystickDragging, while HandleTouchAim
 * does so for a bare touch. The last aim is remembered between events, so that KeepAiming, called
 * from OnUpdate, can repeat it on frames that bring no input.
 */
namespace Whirran.Characters;

// Turns the input actions into the fighter's press, drag and release operations.
public sealed partial class PlayerCBehavior
{
    private const float MoveDeadZone = 0.125f;
    private const int NoTouch = -1;

    private PlayerInputConfig _PlayerInput = null!;
    private bool m_JoystickDragging;
    /// <summary>
    /// The length of the latest stick reading that wasn't negligible, which can be smaller than an
    /// earlier one.
    /// </summary>
    private float MaxDragValue;
    private Vector2 LastDragDirection;
    /// <summary>
    /// The frame of the last reported stick drag, which stops KeepAiming from reporting a second
    /// one in the same frame.
    /// </summary>
    private int lastDragFrame;

    private bool m_TouchDragging;
    private int m_touchID = NoTouch;
    private Vector2 CacheFirstTouchPos;
    private Vector2 CacheLastTouchPos;

    public void HandleMovePress(InputContext context)
    {
        OnPressMoveInput();
        OnActionPressMove?.Invoke();
    }

    public void HandleAimPress() => OnPressAimInput();

    public void HandleAimDrag(Vector2 stick)
    {
        // A stick that springs back to the centre just before the release still throws where it pointed.
        if (!stick.IsNegligible)
            (LastDragDirection, MaxDragValue) = (stick.Normalized, stick.Length());
        DragAimStick();
    }

    public void HandleAimRelease()
    {
        OnReleaseAimInput(LastDragDirection, MaxDragValue);
        // Only the pull is cleared. The direction stays, so a press released without any drag
        // reports the earlier direction with a pull of 0.
        MaxDragValue = 0;
    }

    /// <summary>Aims with a bare touch on the right half of the screen, for a HUD without an aim stick.</summary>
    public void HandleTouchAim(int touchNumber, PointerInput pointer)
    {
        // With no drag under way, only a contact on the right half and clear of the UI can start
        // one; the call that starts it reports a press and no drag.
        if (!m_TouchDragging)
        {
            bool isOnTheRight = pointer.Position.X > App.ScreenSize.X / 2;
            if (!pointer.Contact || !isOnTheRight || Utils.IsPointerOverUIObject(pointer.Position))
                return;

            (m_TouchDragging, m_touchID) = (true, touchNumber);
            CacheFirstTouchPos = CacheLastTouchPos = pointer.Position;
            OnPressAimInput();
            return;
        }

        // Other fingers don't steer the aim while this touch holds it.
        if (touchNumber == m_touchID)
        {
            CacheLastTouchPos = pointer.Position;
            var pull = CacheLastTouchPos - CacheFirstTouchPos;
            // The pull as a percentage of the screen's width, divided by the percentage that makes
            // a full charge. On a screen 2000 wide a pull of 200 is 10 percent; if a full charge
            // takes 20 percent, the result is 0.5. Vertical pulls are measured against the width
            // too, and nothing caps the value here.
            float charge = pull.Length() / App.ScreenSize.X * 100 / DefaultInfo.ATK_TotalChargePercentScreenDistance;
            if (pointer.Contact)
                OnDragAimInput(pull.Normalized, charge);
            else
                OnReleaseAimInput(pull.Normalized, charge);
        }

        if (!pointer.Contact)
            (m_TouchDragging, m_touchID) = (false, NoTouch);
    }

    protected override void OnWake()
    {
        _PlayerInput = new PlayerInputConfig();
        // The first flag makes CharacterMovement follow the stick instead of a path; the second
        // keeps CharacterRenderer.SetVisible from hiding this fighter.
        isInputControl = isPlayerControl = true;
    }

    protected override void OnEnable()
    {
        _PlayerInput.Enable();
        var actions = _PlayerInput.Player;
        actions.Dash.Started += HandleDashPress;
        actions.Dash.Canceled += HandleDashRelease;
        actions.Move.Performed += HandleMove;
        actions.Move.Canceled += HandleMoveRelease;
        // One handler serves all three phases, because HandleAim tells press from release by the
        // button in the value, not by the phase.
        actions.Aim.Started += HandleAim;
        actions.Aim.Performed += HandleAim;
        actions.Aim.Canceled += HandleAim;
    }

    protected override void OnDisable()
    {
        // Unbound first: disabling cancels whatever is held, which would throw or dash on the way into the pool.
        var actions = _PlayerInput.Player;
        // These lines must mirror OnEnable: a handler left bound would run twice per event after
        // the next enable.
        actions.Dash.Started -= HandleDashPress;
        actions.Dash.Canceled -= HandleDashRelease;
        actions.Move.Performed -= HandleMove;
        actions.Move.Canceled -= HandleMoveRelease;
        actions.Aim.Started -= HandleAim;
        actions.Aim.Performed -= HandleAim;
        actions.Aim.Canceled -= HandleAim;
        _PlayerInput.Disable();
        (m_JoystickDragging, MaxDragValue) = (false, 0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _PlayerInput.Dispose();
    }

    private void HandleDashPress(InputContext context) => OnPressDashInput();

    private void HandleDashRelease(InputContext context) => OnReleaseDashInput();

    private void HandleMove(InputContext context)
    {
        var stick = context.Read<Vector2>();
        // A reading of exactly 0.125 still counts as a release, as does any smaller one, so a
        // stick drifting near its centre doesn't move the fighter.
        if (stick.Length() > MoveDeadZone)
            OnDragMoveInput(stick);
        else
            HandleMoveRelease(context);
    }

    private void HandleMoveRelease(InputContext context)
    {
        OnReleaseMoveInput();
        OnActionReleaseMove?.Invoke();
    }

    private void HandleAim(InputContext context)
    {
        var aim = context.Read<JoystickPressInput>();
        // The first event with the button down is taken as the press and its direction is not
        // used. Down, down, up therefore gives a press, a drag and a release.
        if (!aim.Button)
        {
            HandleAimRelease();
            m_JoystickDragging = false;
        }
        else if (!m_JoystickDragging)
        {
            m_JoystickDragging = true;
            HandleAimPress();
        }
        else
        {
            HandleAimDrag(aim.Direction);
        }
    }

    // A mouse that rests sends nothing, where a thumb never stops trembling; the aim has to go on all the same.
    private void KeepAiming()
    {
        if (m_JoystickDragging && lastDragFrame != Time.Frame)
            DragAimStick();
    }

    private void DragAimStick()
    {
        lastDragFrame = Time.Frame;
        OnDragAimInput(LastDragDirection, MaxDragValue);
    }
}
