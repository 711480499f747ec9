/*
 * Equips a fighter with a pooled body and costume and hands them back. Init is a routine that
 * first returns what an earlier use left behind and then takes new models, one step a frame. While
 * it runs isInit is false, which holds off the turning, the grass checks and the name tag's
 * movement. The costume hangs from a bone of the body, so TakeBody has to come before TakeSkin.
 */
using static Zorvik.GameConst;

namespace Whirran.Characters;

// Borrowing the body and the costume from the pools, and giving them back.
public sealed partial class CharacterRenderer
{
    private const float BossScale = 3;

    public CharacterHat? Hat;

    public CharacterBody? Body { get; private set; }

    public CharacterSkin? Skin { get; private set; }

    /// <summary>Spread over several frames, so that a spawn never costs one frame much.</summary>
    public IEnumerator<Wait> Init(CharacterBehavior parent)
    {
        isInit = false;
        Owner = parent;
        CurStatus = CharacterStatus.Idle;
        // Undoes hiding left over from an earlier use; for a player's fighter SetVisible returns
        // at once.
        SetVisible(true);
        RecycleHat();
        yield return Wait.NextFrame;

        RecycleBody();
        yield return Wait.NextFrame;

        RecycleSkin();
        yield return Wait.NextFrame;

        ListGrassStayIn.Clear();
        TakeBody();
        yield return Wait.NextFrame;

        TakeSkin();
        yield return Wait.NextFrame;

        if (!FighterScene.IsTraining)
            CreateFishName(Owner.Data.CharacterName, Owner.Data.CountryCode);
        // Comes after both models are taken, because ApplyMaterials reaches only the models that
        // exist at that moment.
        SetDefaultRenderer(CharacterRendererStatus.Default);
        isInit = true;
    }

    public void Recycle()
    {
        isInit = false;
        RecycleHat();
        RecycleSkin();
        RecycleBody();
    }

    public void RecycleBody()
    {
        ReturnUsernameToPool();
        Pools.Return(Body?.Object);
        Body = null;
    }

    public void RecycleSkin()
    {
        Pools.Return(Skin?.Object);
        Skin = null;
    }

    public void RecycleHat()
    {
        Pools.Return(Hat?.Object);
        Hat = null;
    }

    private void TakeBody()
    {
        RefreshFakeShadow();
        Body = Pools.Attach(Owner.Data.IDCharacter + PoolDefine.PoolBody, RootRenderer)?.Get<CharacterBody>();
        if (Body == null)
        {
            Log.Error("Found Null here, " + Owner.Data.IDCharacter);
            return;
        }

        // A boss gets a scale of 3 whatever its MeshSize says.
        Body.Transform.LocalScale = new Vector3(Owner.isBoss ? BossScale : Owner.DefaultInfo.MeshSize);
        Body.Init(Owner);
    }

    private void TakeSkin()
    {
        // A body without a SkinRoot wears no costume, even if the fighter has a skin ID.
        if (string.IsNullOrEmpty(Owner.Data.IDSkin) || Body?.SkinRoot is not { } root)
            return;

        Skin = Pools.Attach(Owner.Data.IDSkin + PoolDefine.PoolSkin, root)?.Get<CharacterSkin>();
        Skin?.Init();
    }
}
