/*
 * Gives callers one type to talk to: a controller that cares overrides a method, and for the
 * others the call does nothing. CheckMaxCombo and LevelUpEffect are called from the scoring code,
 * after a combo step and a shown level.
 */
namespace Whirran.Characters;

// What the match may say to any fighter, and only some controllers answer.
public partial class CharacterBehavior
{
    public virtual IEnumerator<Wait> InitEnviroment()
    {
        // Makes this an empty routine rather than null, so a caller can run it without a check.
        yield break;
    }

    public virtual void InitBotLevel(BotBehaviorBase level) { }

    public virtual void SetBountyTarget(CharacterBehavior? target) { }

    public virtual void SetCharacterScripted() { }

    public virtual void MoveByScript(Vector3 position) { }

    public virtual void AttackByScript(Vector3 aimDirection, float aimForce, float timeAim) { }

    public virtual void ReactOnPlayerIsTop() { }

    public virtual void OnGetPushBach(Vector3 direction) { }

    public virtual void OnFinishDirectionHit() { }

    public virtual void OnPressMoveInput() { }

    public virtual void CheckMaxCombo() { }

    public virtual void SetLevelUp() { }

    public virtual void LevelUpEffect() { }
}
