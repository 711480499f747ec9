using Whirran.Content.Models;

namespace Whirran.Content.Screens;

/// <summary>The player's own animal, as the match will build it.</summary>
internal sealed class OwnPortrait(Image picture) : Component
{
    // A saved id may name a row that this version does not have; the match falls back the same way.
    protected override void OnEnable() => picture.Sprite = Portraits.Character(GameConfigManager.Instance.AssetConfig
        .GetCharacterModelByID(GameService.Instance.CurrentSession.CharacterID).IDCharacter);
}
