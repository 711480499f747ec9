namespace Whirran.Match;

/// <summary>Directs the lesson that opens the first match: watch, move, throw, then beat three bots.</summary>
public sealed partial class TutorialManager : Component
{
    private const int totalMeatCollect = 1;
    private const int totalKill = 2;
    private const float LongAimSeconds = 2;

    public Transform PlayerTutorialStep1 = null!;
    public Transform Bot2StartTutorial = null!;
    public Transform Bot3StartTutorial = null!;
    public Transform Bot1AimAt = null!;
    public SceneObject MeatIndicator = null!;

    /// <summary>What there is to walk to; without one, the gift that the walking step drops.</summary>
    public SceneObject? Meat;
    public SceneObject AimIndicator = null!;
    public SceneObject btnGoToStep2 = null!;
    public Transform IconTouchStep3a = null!;

    private CharacterBehavior player = null!;
    private float? TimeFirstPressAim;
    private int countMeatCollect;
    private int countKill;

    public TutorialStep CurStepIndex { get; private set; }

    private static GameplayBManager Match => GameplayBManager.Instance;

    private static BotManager Bots => Match.botManager;

    private static UIGamePlay Hud => Match.UIGame;

    public void InitStep1()
    {
        CurStepIndex = TutorialStep.step1_gameplay;
        MatchEvents.Send(TrackingName.TutorialStep1);
        demonstration = Run(IInitgameTutorialStep1());
    }

    public void InitStep2() =>
        Advance(TutorialStep.step2_joystick, IInitgameTutorialStep2(), TrackingName.TutorialStep2);

    public void InitStep3() =>
        Advance(TutorialStep.step3_joystickattack, IInitgameTutorialStep3(), TrackingName.TutorialStep3);

    public void InitStep3a()
    {
        if (Enter(TutorialStep.step3a_joystickattack_helper, TrackingName.TutorialStep3b))
            IInitgameTutorialStep3a();
    }

    public void InitStep4() => Advance(TutorialStep.step4_minimatch, IInitgameTutorialStep4());

    public void InitStepFinal() => Advance(TutorialStep.step_final, IInitgameTutorialStep_Final());

    /// <param name="step">The number of the step that the button closes: 0 or 5.</param>
    public void OnClickNext(int step)
    {
        if (step == (int)TutorialStep.step1_gameplay)
            InitStep2();
        else if (step == (int)TutorialStep.step_final)
            SetFinishTutorial();
        else
            Log.Error("Undefined");
    }

    /// <summary>Hands over to the real match, which deactivates this object and so ends its routines.</summary>
    public void SetFinishTutorial()
    {
        if (!player.Exists())
            return;

        RemoveHooks();
        Match.SetFinishTutorial();
    }

    public void OnPlayerCollectedMeat()
    {
        countMeatCollect++;
        if (CurStepIndex != TutorialStep.step2_joystick || countMeatCollect < totalMeatCollect)
            return;

        Meat = null;
        InitStep3();
    }

    public void OnPlayerReleaseMove() => InitStep3();

    public void OnPlayerCollectWhirran() => InitStep4();

    public void OnPlayerKillBot(CharacterData victim)
    {
        countKill++;
        if (CurStepIndex == TutorialStep.step3_joystickattack && countKill >= totalKill)
            InitStep4();
    }

    protected override void OnUpdate()
    {
        if (CurStepIndex == TutorialStep.step2_joystick)
            MarkMeat();
        else if (CurStepIndex == TutorialStep.step4_minimatch && AreRivalsBeaten)
            InitStepFinal();
    }

    private void Advance(TutorialStep step, IEnumerator<Wait> routine, string? eventName = null)
    {
        if (Enter(step, eventName))
            Run(routine);
    }

    // Only ever forward: a hook of an earlier step may still fire, and must not bring that step back.
    private bool Enter(TutorialStep step, string? eventName)
    {
        if (step <= CurStepIndex)
            return false;

        CurStepIndex = step;
        MeatIndicator.SetActive(false);
        AimIndicator.SetActive(false);
        if (eventName != null)
            MatchEvents.Send(eventName);
        return true;
    }

    private void MarkMeat()
    {
        MeatIndicator.SetActive(Meat is { IsActiveInScene: true });
        if (Meat != null)
            MeatIndicator.Transform.Position = Meat.Transform.Position.XZ.OnGround();
    }

    private void ActionFirstPressAim() => TimeFirstPressAim ??= Time.Real;

    private void ActionFirstReleaseAim()
    {
        if (Time.Real - TimeFirstPressAim >= LongAimSeconds)
        {
            MatchEvents.Send(CurStepIndex == TutorialStep.step3a_joystickattack_helper
                ? TrackingName.Tutorial_3b_Aim2s
                : TrackingName.Tutorial_3_Aim2s);
        }
    }

    private void RemoveHooks()
    {
        player.OnActionReleaseMove -= OnPlayerReleaseMove;
        player.OnActionPressAim -= ActionFirstPressAim;
        player.OnActionReleaseAim -= ActionFirstReleaseAim;
        player.RemoveSkill(SkillBEnum.TutorialCollectWhirran);
        player.RemoveSkill(SkillBEnum.TutorialKillBot);
    }
}
