namespace Whirran.UI;

/// <summary>One choice of <see cref="UISelectBonusSkills"/>.</summary>
public sealed class UIBonusSkills : Component
{
    public Image Img = null!;
    public Label Txt = null!;
    public Button Btn = null!;
    public SkillShopData Data = null!;
}
