/*
 * Keeps a pooled name tag above the fighter. CreateFishName takes the tag inactive, places it and
 * starts a routine that shows it after a short delay; from then on OnLateUpdate makes it trail the
 * fighter. ReturnUsernameToPool stops that routine too, so a delay begun for one tag can't reveal
 * the next one early.
 */
namespace Whirran.Characters;

public sealed partial class CharacterRenderer
{
    public const string NameTagPool = "playerName";

    private const float NameTagDelay = 0.5f;
    private const float NameTagHeight = 1.2f;
    private const float NameTagLagInFrames = 3;

    /// <summary>
    /// Smoothing state that Maths.Smooth carries from one frame to the next.
    /// </summary>
    private Vector3 velocity;
    private Routine? pendingNameTag;

    public CharacterNameUI? UserName { get; private set; }

    private bool WearsNameTag => CurStatus is not (CharacterStatus.Dead or CharacterStatus.Victory);

    public void CreateFishName(string name, string countryCode)
    {
        // Without this a second call would lose hold of the earlier tag and leave its routine
        // running.
        ReturnUsernameToPool();
        UserName = Pools.Take(NameTagPool, activate: false)?.Get<CharacterNameUI>();
        if (UserName == null)
            return;

        UserName.Object.Name = name;
        UserName.Transform.SetParent(GameplayBManager.Instance.UIName.Transform, keepWorldPose: false);
        Utils.ResetTransform(UserName.Transform);
        UserName.Init(name, countryCode);
        UpdateUserNamePosition(isForce: true);
        pendingNameTag = Run(ShowSoon());

        IEnumerator<Wait> ShowSoon()
        {
            yield return Wait.Seconds(NameTagDelay);
            // Checked after the wait, since the fighter may have died, won or vanished into grass
            // meanwhile.
            if (WearsNameTag && Owner.Data.Visible)
                ActiveUserName();
        }
    }

    public void ActiveUserName()
    {
        UserName?.SetActive(true);
        ShowUserName(true);
    }

    public void ReturnUsernameToPool()
    {
        pendingNameTag?.Stop();
        Pools.Return(UserName?.Object);
        UserName = null;
    }

    public void ActiveCollectSkill(string ID) => UserName?.ShowSkillCollected(ID);

    /// <summary>Carries the fighter's place on the screen over into the name tags' own flat world.</summary>
    public void UpdateUserNamePosition(bool isForce)
    {
        if (!UserName.Exists())
            return;

        // Zero at normal size. At a scale of 1.5 it is 0.5, which puts the tag 0.5 + 1.2 = 1.7
        // above the fighter's point and scales it by 1.25, half the fighter's own growth.
        float growth = Transform.LocalScale.X - 1;
        var onScreen = CameraManager.Instance.mCamera.WorldToScreen(Transform.DrawPosition);
        var point = GameplayBManager.Instance.UIName.UICamera.ScreenToWorld(onScreen);
        var target = new Vector3(point.X, point.Y + growth + NameTagHeight, 0);

        var tag = UserName.Transform;
        // The smoothing time is three times the current frame's length, so at 60 frames a second
        // it is 0.05 seconds.
        tag.Position = isForce
            ? target
            : Maths.Smooth(tag.Position, target, ref velocity, NameTagLagInFrames * Time.Delta, Time.Delta);
        tag.LocalScale = new Vector3(new Vector2(1 + growth / 2), 1);
    }

    protected override void OnLateUpdate()
    {
        if (isInit && !Owner.IsDead && App.IsDrawn)
            UpdateUserNamePosition(isForce: false);
    }

    private void ShowUserName(bool show)
    {
        // Snapped into place before it appears, so that no catching up is seen.
        if (show)
            UpdateUserNamePosition(isForce: true);
        UserName?.Object.SetActive(show);
    }
}
