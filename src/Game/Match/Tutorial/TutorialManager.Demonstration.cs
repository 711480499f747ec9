namespace Whirran.Match;

// The first step: a stand-in for the player knocks over two targets, again and again.
public sealed partial class TutorialManager
{
    private const float IntroductionSeconds = 1.5f;
    private const float DemoForce = 0.9f;
    private const float DemoAimSeconds = 2;
    private const float DemoRoundSeconds = 4;

    private Routine? demonstration;
    private CharacterBehavior Bot1 = null!;
    private CharacterBehavior Bot2 = null!;
    private CharacterBehavior Bot3 = null!;

    private static CharacterBehavior Newcomer =>
        Bots.GetLastCharacterCreate() ?? throw new InvalidOperationException("A fighter of the lesson is missing.");

    private static InitData Target(int number) => new() { IDCharacter = "pig", CharacterName = $"Bot {number}" };

    // A scripted fighter stays on the field however long it lies dead.
    private static CharacterBehavior Scripted(CharacterBehavior bot)
    {
        bot.SetCharacterScripted();
        bot.OnRecycleCharacter = null;
        bot.isDropMeat = false;
        bot.Data.CurMoveDirection = -Vector3.Forward;
        return bot;
    }

    private IEnumerator<Wait> IInitgameTutorialStep1()
    {
        GameService.Instance.CheckSessionData();
        btnGoToStep2.SetActive(false);
        yield return Wait.For(EnviromentMap.Instance.IInit());

        yield return Wait.For(Bots.ICreateBot(PlayerTutorialStep1.Position, FighterIdentities.ForPlayer()));
        Bot1 = Scripted(Newcomer);
        yield return Wait.For(Bots.ICreateBot(Bot2StartTutorial.Position, Target(2)));
        Bot2 = Scripted(Newcomer);
        yield return Wait.For(Bots.ICreateBot(Bot3StartTutorial.Position, Target(3)));
        Bot3 = Scripted(Newcomer);

        // The loading screen stays until the fighters stand, which are drawn for the first time behind it.
        yield return Wait.NextFrame;
        GUIManagerBase.instance.CloseAll();
        Match.CameraManagers.CameraTarget = Bot1.Object;
        Match.CameraManagers.OnSwitchCamera(CameraStatus.PlayerReady);
        Hud.ToggleInputBtn(false);
        yield return Wait.Seconds(IntroductionSeconds);

        Hud.ShowTutorialStep(DemonstrationPanel);
        Match.CameraManagers.OnSwitchCamera(CameraStatus.PlayerPlay);
        while (CurStepIndex == TutorialStep.step1_gameplay)
            yield return Wait.For(IDemonstrateThrow());
    }

    private IEnumerator<Wait> IDemonstrateThrow()
    {
        Bot1.Data.CurMoveDirection = (Bot1AimAt.Position - Bot1.Transform.Position).Normalized;
        Bot1.AttackByScript(Bot1AimAt.Position, DemoForce, DemoAimSeconds);
        yield return Wait.Seconds(DemoRoundSeconds);

        Bot2.CleanMeat();
        Bot3.CleanMeat();
        yield return Wait.NextFrame;

        Bot2.SetRevive(Bot2StartTutorial.Position);
        Bot3.SetRevive(Bot3StartTutorial.Position);
        yield return Wait.NextFrame;

        Scripted(Bot2);
        Scripted(Bot3);
        btnGoToStep2.SetActive(true);
        yield return Wait.NextFrame;
    }

    // The stand-in leaves before the player takes its place, or its last throw could hit the player.
    private void EndDemonstration()
    {
        demonstration?.Stop();
        btnGoToStep2.SetActive(false);
        Match.CameraManagers.CameraTarget = PlayerTutorialStep1.Object;
        Bots.RecycleBot(Bot1);
        foreach (var target in (CharacterBehavior[])[Bot2, Bot3])
        {
            target.OnRecycleCharacter = Bots.CleanUpBehavior;
            target.SetDead();
        }
    }
}
