namespace Whirran.Match;

// The steps in which the player is on the field.
public sealed partial class TutorialManager
{
    internal const int NoPanel = -1;

    private const int DemonstrationPanel = 0;
    private const int MovePanel = 1;
    private const int ThrowPanel = 2;
    private const int AimHelpPanel = 3;
    private const int MiniMatchPanel = 4;
    private const float HandOverSeconds = 0.2f;
    private const float PanelDelay = 0.5f;
    private const float FarewellSeconds = 2;
    private const string AimHelpTargetKey = "1";
    private const float TouchIconEndX = 21;
    private const float TouchIconSeconds = 3;
    private const float TouchIconDelay = 1;

    private static readonly (string Character, string Whirran, string Name)[] Rivals =
        [("plonko", "poop", "Plonko"), ("shark", "axe", "Nom Nom"), ("brakkon", "whirran", "Brakkon")];

    private readonly List<CharacterBehavior> ListBotTutorialTrackings = [];

    private bool AreRivalsBeaten =>
        ListBotTutorialTrackings.Count == Rivals.Length && ListBotTutorialTrackings.TrueForAll(bot => bot.IsDead);

    private IEnumerator<Wait> IInitgameTutorialStep2()
    {
        var facing = Bot1.Data.CurMoveDirection;
        var pickupPosition = Bot2.Transform.Position;
        EndDemonstration();
        yield return Wait.For(Bots.ICreatePlayer(PlayerTutorialStep1.Position));

        player = Newcomer;
        player.AddSkill(new SkillData { Skill = SkillBEnum.TutorialKillBot });
        player.AddSkill(new SkillData { Skill = SkillBEnum.TutorialCollectWhirran });
        player.SetCharacterUnready();
        player.Data.CurMoveDirection = facing;
        player.OnActionReleaseMove += OnPlayerReleaseMove;
        SkillDropManager.Instance.StartCreateSkillDropAt("BonusWhirranTrailFlame", [pickupPosition]);
        Meat ??= SkillDropManager.Instance.ListSkillDrop.LastOrDefault()?.Object;
        Match.CameraManagers.CameraTarget = player.Object;
        Match.UIName.Canvas.Alpha = 1;
        Hud.UIGameCanvas.Alpha = 1;
        Hud.ToggleInputBtn(true);
        yield return Wait.Seconds(HandOverSeconds);

        ShowPanel(TutorialStep.step2_joystick, MovePanel);
        player.SetCharacterReady();
    }

    private IEnumerator<Wait> IInitgameTutorialStep3()
    {
        player.OnActionReleaseMove -= OnPlayerReleaseMove;
        player.OnActionPressAim += ActionFirstPressAim;
        player.OnActionReleaseAim += ActionFirstReleaseAim;
        player.OnReleaseMoveInput();
        yield return Wait.Seconds(PanelDelay);

        ShowPanel(TutorialStep.step3_joystickattack, ThrowPanel);
    }

    private void IInitgameTutorialStep3a()
    {
        var position = player.Transform.Position;
        if (Bots.GetListCharacter.TryGetValue(AimHelpTargetKey, out var target))
            player.Data.CurMoveDirection = (target.Transform.Position - position).Normalized;

        AimIndicator.Transform.Position = position;
        AimIndicator.Transform.Rotation = Quaternion.FromEuler(0, -90 - Utils.ToAngle(player.Data.CurMoveDirection), 0);
        AimIndicator.SetActive(true);
        Hud.ShowTutorialStep(AimHelpPanel);
        IconTouchStep3a.MoveLocalXTo(TouchIconEndX, TouchIconSeconds).Delayed(TouchIconDelay).Repeating();
    }

    private IEnumerator<Wait> IInitgameTutorialStep4()
    {
        foreach (var (index, rival) in Rivals.Index())
        {
            var wanted = new InitData
            {
                IDCharacter = rival.Character,
                IDWhirran = rival.Whirran,
                CharacterName = rival.Name,
            };
            yield return Wait.For(Bots.ICreateBot(EnviromentMap.Instance.GetSpawnPosFromIndex(index), wanted));
            ListBotTutorialTrackings.Add(Newcomer);
        }

        RemoveHooks();
        ShowPanel(TutorialStep.step4_minimatch, MiniMatchPanel);
        Bots.SetAllCharactersToggleReady(true);
    }

    private IEnumerator<Wait> IInitgameTutorialStep_Final()
    {
        RemoveHooks();
        yield return Wait.Seconds(PanelDelay);

        Hud.ShowTutorialStep(MiniMatchPanel);
        yield return Wait.Seconds(FarewellSeconds);

        SetFinishTutorial();
    }

    // A quick player may have left the step before its panel is due.
    private void ShowPanel(TutorialStep step, int panel)
    {
        if (CurStepIndex == step)
            Hud.ShowTutorialStep(panel);
    }
}
