namespace Whirran.UI;

/// <summary>The preview as the screens that follow a fight use it.</summary>
internal static class SessionPreview
{
    /// <summary>Shows the fighter that was just played, facing the player.</summary>
    public static void ShowSessionFighter(this FishRenderTexture preview, CharacterAnim anim)
    {
        var session = GameService.Instance.CurrentSession;
        preview.ToggleHide(true);
        preview.Init(session.CharacterID, session.WeaponID, session.SkinID);
        preview.ResetRotation();
        preview.SetAnim(anim);
    }
}
