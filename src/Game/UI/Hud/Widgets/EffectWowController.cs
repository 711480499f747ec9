namespace Whirran.UI;

/// <summary>Cheers a run of quick kills.</summary>
public sealed class EffectWowController : Component
{
    /// <summary>One for each step of a combo, from the second kill on.</summary>
    public List<ParticleEmitter> listWowEffect = [];

    private const int FirstCombo = 2;

    public void UpdateCombo(int countCombo)
    {
        if (countCombo < FirstCombo || listWowEffect.Count == 0)
            return;

        int step = Math.Min(countCombo - FirstCombo, listWowEffect.Count - 1);
        HideAll();
        listWowEffect[step].Object.SetActive(true);
        listWowEffect[step].Restart();
        AudioController.Instance.PlaySFX(FormattableString.Invariant($"Combo{step + FirstCombo}"));
    }

    protected override void OnEnable() => HideAll();

    private void HideAll() => listWowEffect.ForEach(effect => effect.Object.SetActive(false));
}
