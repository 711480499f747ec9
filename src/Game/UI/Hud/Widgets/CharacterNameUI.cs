/*
 * Runs the tag over a fighter: a shortened name, one picture and a holder for skill pop-ups. The
 * picture serves as both flag and crown, so ShowEmblem changes its sprite and moves it to the
 * matching anchor. Init must run for each new wearer, since it stores the flag that UpdateRank
 * returns to when the fighter leaves the crowned ranks.
 */
namespace Whirran.UI;

/// <summary>The name and flag over a fighter's head.</summary>
public sealed class CharacterNameUI : Component
{
    public const string SkillCollectedPool = "GUI_SkillCollected_";

    public Label NameText = null!;
    public Image FlagImage = null!;

    /// <summary>For the first three ranks.</summary>
    public Sprite[] crownImages = [];
    public Transform crownAnchor = null!;
    public Transform countryFlagAnchor = null!;
    public SceneObject SkillCollectedGo = null!;

    private const int NameLength = 15;

    private Sprite? cachedCountrySprite;

    public string cachedName { get; private set; } = "";

    /// <summary>
    /// Counts from the limit itself: with 15, a name of 14 letters stays whole, while one of 15
    /// becomes its first 13 and three dots. The limit must be at least 2, or the slice would throw.
    /// </summary>
    public static string GetMaxNameStr(string? name, int length) =>
        name == null || name.Length < length ? name ?? "" : name[..(length - 2)] + "...";

    public void Init(string name, string? country)
    {
        NameText.Text = cachedName = GetMaxNameStr(name, NameLength);
        bool hasCountry = !string.IsNullOrEmpty(country);
        cachedCountrySprite =
            hasCountry ? GameConfigManager.Instance.FlagAssetsConfig.GetSpriteByCountryCode(country) : null;
        FlagImage.Object.SetActive(cachedCountrySprite != null);
        ShowEmblem(cachedCountrySprite, countryFlagAnchor);

        // A pooled tag may still carry the last wearer's pick-up.
        foreach (var popup in SkillCollectedGo.Transform.Children.ToList())
            Pools.Return(popup.Object);
    }

    /// <summary>
    /// Switches the components, not the object that Init switches, so showing the tag again does
    /// not bring up a flag for a fighter who has none.
    /// </summary>
    public void SetActive(bool isActive) => NameText.Enabled = FlagImage.Enabled = isActive;

    public void Show(bool show) => SetActive(show);

    public void ShowSkillCollected(string IDSkill)
    {
        // The holder is switched on only if the pool gave a pop-up for this skill.
        if (Pools.Attach(SkillCollectedPool + IDSkill, SkillCollectedGo.Transform) != null)
            SkillCollectedGo.SetActive(true);
    }

    /// <param name="rank">From 1.</param>
    public void UpdateRank(int rank)
    {
        if (rank >= 1 && rank <= crownImages.Length)
            ShowEmblem(crownImages[rank - 1], crownAnchor);
        else if (cachedCountrySprite != null)
            ShowEmblem(cachedCountrySprite, countryFlagAnchor);
    }

    private void ShowEmblem(Sprite? emblem, Transform anchor)
    {
        FlagImage.Sprite = emblem;
        FlagImage.Transform.Position = anchor.Position;
    }
}
