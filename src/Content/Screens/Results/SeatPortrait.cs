using Whirran.Content.Models;

namespace Whirran.Content.Screens;

/// <summary>Shows the player's own animal in seat 0, and each of the others in the seats after it.</summary>
internal sealed class SeatPortrait(int seat, Image picture) : Component
{
    protected override void OnEnable()
    {
        var cast = CastModels.CharacterIds;
        string own = GameService.Instance.CurrentSession.CharacterID;
        string id = cast[(cast.TakeWhile(other => other != own).Count() + seat) % cast.Count];
        picture.Sprite = seat == 0 ? Portraits.Character(id) : Portraits.Head(id);
    }
}
