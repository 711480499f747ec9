/*
 * Picks the picture and sound for a boss by its ID and fades the picture in, then out, over 2.5
 * seconds. An ID that matches neither boss changes nothing.
 */
namespace Whirran.UI;

/// <summary>The warning that a boss is on its way.</summary>
public sealed class UIBossComming : Component
{
    public SceneObject bossDragon = null!;
    public SceneObject bossBrakkon = null!;

    private const float FadeInSeconds = 2;
    private const float FadeOutSeconds = 0.5f;

    private Tween? sequenceEffect;

    public void Init(CharacterShopData bossdata)
    {
        if (bossdata.ID == "boss_dragon_king")
            Introduce(bossDragon, SoundName.sfxBossAppear_Dragon);
        else if (bossdata.ID == "boss_brakkon")
            Introduce(bossBrakkon, SoundName.sfxBossAppear_Brakkon);
    }

    private void Introduce(SceneObject intro, string sound)
    {
        AudioController.Instance.PlaySFX(sound);
        bossDragon.SetActive(intro == bossDragon);
        bossBrakkon.SetActive(intro == bossBrakkon);
        // A picture without a UiGroup is simply shown, with no fade.
        if (intro.Get<UiGroup>() is not { } canvas)
            return;

        canvas.Alpha = 0;
        // The last fade may still be running on the same alpha.
        sequenceEffect?.Kill();
        // The second step takes its start as a function, because alpha is still 0 while the
        // sequence is being built.
        sequenceEffect = new Sequence()
            .Then(Tween.Value(0, 1, FadeInSeconds, alpha => canvas.Alpha = alpha).Eased(Ease.OutQuad))
            .Then(Tween.Value(() => canvas.Alpha, 0, FadeOutSeconds, alpha => canvas.Alpha = alpha))
            .For(this);
    }
}
