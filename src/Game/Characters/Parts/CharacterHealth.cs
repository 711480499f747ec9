namespace Whirran.Characters;

/// <summary>The health bar over a fighter, filled with the fighter's colour.</summary>
public sealed class CharacterHealth : Component
{
    public Slider m_Slider = null!;
    public Image m_FillImage = null!;

    public float MaxHP { get; private set; } = 100;

    public void Init(CharacterBehavior owner)
    {
        m_Slider.Max = MaxHP = owner.Data.CurHP;
        m_FillImage.Color = owner.Data.IDColor;
        UpdateHealthBar(MaxHP);
    }

    public void UpdateHealthBar(float CurHP) => m_Slider.Value = CurHP;
}
