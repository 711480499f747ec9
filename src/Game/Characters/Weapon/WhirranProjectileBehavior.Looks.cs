namespace Whirran.Characters;

public sealed partial class WhirranProjectileBehavior
{
    private const float TrailLingerTime = 0.75f;
    private const int ThrowMaterial = 0;

    /// <summary>One object for each level; only the current one is active.</summary>
    public List<SceneObject> ListWeaponByLevel = [];
    public List<Trail> ListParticleByLevel = [];
    public List<Material> ListMaterialsRenderer = [];

    private readonly List<MeshRenderer> ListRenderer = [];
    private int CurrentMaterialIndex;
    private Routine? delayTrail;

    public int CurWeaponLevel { get; private set; } = 1;

    /// <summary>Unless forced, switching off waits a moment, so that the trail can catch up with the hand.</summary>
    public void ToggleTrail(bool isOn, bool force)
    {
        delayTrail?.Stop();
        if (isOn || force || !Object.IsActiveInScene)
            ResetTrails(isOn);
        else
            delayTrail = Run(SwitchOffSoon());

        IEnumerator<Wait> SwitchOffSoon()
        {
            yield return Wait.Seconds(TrailLingerTime);
            ResetTrails(emitting: false);
        }
    }

    public void VisibleTrail(bool isVisible)
    {
        foreach (var trail in ListParticleByLevel)
            trail.Transform.Parent?.Object.SetActive(isVisible);
    }

    public void ToggleMeshGO(bool isOn) => MeshRoot.Object.SetActive(isOn);

    /// <summary>Only a whirran in the hand changes its look.</summary>
    public void SwitchMaterial(int materialIndex)
    {
        if (CurPStatus == WhirranProjectileStatus.OnHand)
            ApplyMaterial(materialIndex);
    }

    public void SwitchMaterialForThrow() => ApplyMaterial(ThrowMaterial);

    public void SetWeaponByLevel()
    {
        var scales = FighterScene.ConfiguredStats.WeaponScaleLevelup;
        for (int level = 0; level < ListWeaponByLevel.Count; level++)
            ListWeaponByLevel[level].Scaled(scales[level]).SetActive(level == CurWeaponLevel);
    }

    protected override void OnDisable()
    {
        // Hiding in grass ends the pending switch-off together with the object's other routines.
        if (CurPStatus == WhirranProjectileStatus.OnHand)
            ResetTrails(emitting: false);
    }

    private void ResetTrails(bool emitting)
    {
        foreach (var trail in ListParticleByLevel)
        {
            trail.Emitting = emitting;
            trail.Clear();
        }
    }

    private void ApplyMaterial(int index)
    {
        if (index == CurrentMaterialIndex)
            return;

        CurrentMaterialIndex = index;
        foreach (var renderer in ListRenderer)
            renderer.Material = ListMaterialsRenderer[index];
    }
}
