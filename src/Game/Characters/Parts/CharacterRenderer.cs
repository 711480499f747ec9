namespace Whirran.Characters;

/// <summary>Puts a fighter's look together from pooled models, turns it, and hides it in grass.</summary>
public sealed partial class CharacterRenderer : Component
{
    /// <summary>The grass group of a fighter that stands in none.</summary>
    public const int NoGrass = -1;

    public readonly List<InteractableGrass> ListGrassStayIn = [];

    /// <summary>The parent of the body, turned the way the fighter moves.</summary>
    public Transform RootRenderer = null!;
    public ParticleEmitter DustNormalTrail = null!;
    public Trail DustDashTrail = null!;

    /// <summary>What floats over the fighter in the world, hidden together with the body.</summary>
    public SceneObject CanvasRenderer = null!;

    /// <summary>A blob under the fighter, for when real shadows are off.</summary>
    public SceneObject FakeShadowGo = null!;

    private CharacterBehavior Owner = null!;
    private CharacterRendererStatus DefaultRenderer;
    private bool isInit;

    public CharacterStatus CurStatus { get; private set; }

    public void SetCurStatus(CharacterStatus status)
    {
        CurStatus = status;
        DustDashTrail.Emitting = status is CharacterStatus.Dash or CharacterStatus.DashWithWhirran;
        if (status is CharacterStatus.Idle or CharacterStatus.ThrowWhirran)
            DustNormalTrail.Play();
        else
            DustNormalTrail.Stop();

        if (!WearsNameTag)
            ShowUserName(false);
        if (status == CharacterStatus.Dead)
        {
            Body?.SwitchMaterial(CharacterRendererStatus.Default);
            SetVisible(true);
            RefreshFakeShadow();
            ListGrassStayIn.Clear();
        }

        Body?.UpdateAnim(status);
        Skin?.ToggleModel(status != CharacterStatus.Dead);
    }

    /// <summary>Sets the look that the fighter has outside grass.</summary>
    public void SetDefaultRenderer(CharacterRendererStatus renderer)
    {
        DefaultRenderer = renderer;
        ApplyMaterials();
    }

    /// <summary>A bot in a bush is seen only by a player who stands in the same one.</summary>
    public void CheckInGrassStatus()
    {
        var data = Owner.Data;
        var cover = ListGrassStayIn.Find(static grass => grass.isAbletoTrigger);
        if (cover == null && data.isInGrass)
            Owner.CheckPassiveSkill_OutOfGrass();

        data.isInGrass = cover != null;
        data.grassGroupId = cover?.Object.GetInParents<InteractableGrassGroup>()?.GroupId ?? NoGrass;
        ApplyMaterials();
        SetVisible(!data.isInGrass || data.grassGroupId == FighterScene.PlayerGrassGroup);
    }

    public void SetVisible(bool isVisible)
    {
        if (Owner.isPlayerControl)
            return;

        Owner.Data.Visible = isVisible;
        if (isVisible == RootRenderer.Object.IsActive)
            return;

        RootRenderer.Object.SetActive(isVisible);
        CanvasRenderer.SetActive(isVisible);
        DustNormalTrail.Object.SetActive(isVisible);
        DustDashTrail.Object.SetActive(isVisible);
        RefreshFakeShadow();
        ShowUserName(isVisible && WearsNameTag);
    }

    public void SetReviveStatus()
    {
        CurStatus = CharacterStatus.Idle;
        Body?.Init(Owner);
        ActiveUserName();
        RefreshFakeShadow();
    }

    public void ClearTrail()
    {
        DustNormalTrail.Clear();
        DustDashTrail.Clear();
    }

    protected override void OnEnable()
    {
        RefreshFakeShadow();
        MessageBus.Instance.Subscribe(MessageBusType.RefreshGraphicSetting, OnGraphicSettingChanged);
    }

    protected override void OnDisable()
    {
        if (MessageBus.IsInstanceValid())
            MessageBus.Instance.Unsubscribe(MessageBusType.RefreshGraphicSetting, OnGraphicSettingChanged);
    }

    protected override void OnFixedStep()
    {
        if (isInit && !Owner.IsDead)
            CheckInGrassStatus();
    }

    protected override void OnUpdate()
    {
        if (isInit && !Owner.IsDead)
            RootRenderer.LocalEuler = new Vector3(0, Owner.Data.CurMoveDirection.Heading, 0);
    }

    private void OnGraphicSettingChanged(Message message) => RefreshFakeShadow();

    // The blob goes with the body, or it would give away whoever hides in grass.
    private void RefreshFakeShadow() => FakeShadowGo.SetActive(
        !FighterScene.HasRealShadows && CurStatus != CharacterStatus.Dead && RootRenderer.Object.IsActive);

    private void ApplyMaterials()
    {
        if (Body == null)
            return;

        bool isHiding = Owner.Data.isInGrass && CurStatus != CharacterStatus.Dead;
        var look = isHiding ? CharacterRendererStatus.Invisible : DefaultRenderer;
        Body.SwitchMaterial(look);
        Hat?.SwitchMaterial(look);
        Skin?.SwitchMaterial(look);
    }
}
