/*
 * Builds the previewed fighter from separate models: the character stands on the turntable, and
 * its body provides the sockets for weapon, skin and hat. ChangeFish therefore has to come before
 * the other Change methods, as it does in Init. Mount names each model after its id, and the
 * Change methods compare that name to see what is already there.
 */
namespace Whirran.UI;

/// <summary>The dressed fighter on a turntable that the menus show. A model is rebuilt when its id changes.</summary>
public sealed class FishRenderTexture : SingletonComponent<FishRenderTexture>
{
    /// <summary>The whole set-up, with its camera.</summary>
    public SceneObject? RootGo;
    public Transform FishParent = null!;
    public float defaultRotation;

    private const float ModelScale = 2;

    private SceneObject? characterGo;
    private SceneObject? weaponGo;
    private SceneObject? hatGo;
    private SceneObject? skinGo;

    public CharacterBody? body { get; private set; }

    private static AssetConfig Assets => GameConfigManager.Instance.AssetConfig;

    public void Init(string fishId, string bladeId, string skinId)
    {
        Development.Log($"On FishRenderere Init: {fishId} {bladeId} {skinId} ");
        ChangeFish(fishId);
        ChangeBlade(bladeId);
        ChangeSkin(skinId);
    }

    public void ChangeFish(string characterID)
    {
        // An id without a model leaves the present fighter standing.
        if (characterGo?.Name != characterID && Assets.GetCharacterModelByID(characterID).Template is { } template)
        {
            Discard(ref characterGo);
            // These hung on the old body. Forgetting them lets the next calls mount even the same
            // ids on the new one.
            weaponGo = hatGo = skinGo = null;
            characterGo = Mount(template(), FishParent, characterID).Scaled(ModelScale);
            body = characterGo.Get<CharacterBody>();
            body?.ToggleHeadReplace(true);
        }

        body?.UpdateAnim(CharacterStatus.Idle);
    }

    public void ChangeBlade(string whirranID)
    {
        if (weaponGo?.Name == whirranID)
            return;

        // The old weapon goes before the new one is looked up, so an unknown id leaves the hand
        // empty.
        Discard(ref weaponGo);
        if (body == null || Assets.GetWhirranModelByID(whirranID).AssetProjectile is not { } template)
            return;

        weaponGo = Mount(template(), body.WhirranHandRoot, whirranID);
        var whirran = weaponGo.Get<WhirranProjectileBehavior>();
        whirran?.Init(null, 0);
        whirran?.VisibleTrail(false);
    }

    public void ChangeSkin(string skinID)
    {
        if (skinGo?.Name == skinID)
            return;

        Discard(ref skinGo);
        // Without a body or a skin socket there is nowhere to mount, so the fighter stays without
        // a skin.
        if (body?.SkinRoot == null || Assets.GetSkinAssetByID(skinID).SkinTemplate is not { } template)
            return;

        skinGo = Mount(template(), body.SkinRoot, skinID);
        skinGo.Get<CharacterSkin>()?.ToggleModel(true);
    }

    public void ChangeHat(string hatID)
    {
        if (hatGo?.Name == hatID && hatID == "NoHat")
            return;

        Discard(ref hatGo);
        if (body is not { HatRoot: { } top, ReplaceHeadRoot: { } neck }
            || Assets.GetHatModelByID(hatID).Template is not { } template)
        {
            return;
        }

        // The hat is built before its socket is chosen, because only its own CharacterHat tells
        // whether it replaces the head. Without that component it goes on top.
        var hat = template();
        bool replacesHead = hat.Get<CharacterHat>() is { IsReplaceHead: true };
        hatGo = Mount(hat, replacesHead ? neck : top, hatID);
        body.ToggleHeadReplace(!replacesHead);
    }

    public void SetAnim(CharacterAnim anim) => body?.SetAnim(anim);

    public void ResetRotation() => FishParent.LocalRotation = Quaternion.FromEuler(0, defaultRotation, 0);

    /// <param name="isOn">True shows the preview.</param>
    public void ToggleHide(bool isOn) => RootGo?.SetActive(isOn);

    private static void Discard(ref SceneObject? model)
    {
        // Hidden first, so that the old model does not show beside its successor should it outlive
        // the call.
        model?.SetActive(false);
        model?.Destroy();
        model = null;
    }

    private static SceneObject Mount(SceneObject model, Transform socket, string id)
    {
        model.Name = id;
        Utils.ResetTransform(model.Transform);
        return Stage.Add(model, socket);
    }
}
