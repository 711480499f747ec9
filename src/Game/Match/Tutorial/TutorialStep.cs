namespace Whirran.Match;

/// <summary>The steps of the lesson, in the only order in which they can come.</summary>
public enum TutorialStep
{
    step1_gameplay,
    step2_joystick,
    step3_joystickattack,
    step3a_joystickattack_helper,
    step4_minimatch,
    step_final,
    finishTutorial,
}
