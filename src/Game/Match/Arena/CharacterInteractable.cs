namespace Whirran.Match;

/// <summary>Something in the arena that a fighter can step into.</summary>
public interface CharacterInteractable
{
    void CharacterInside(CharacterBehavior fighter);

    void CharacterOutside(CharacterBehavior fighter);
}
