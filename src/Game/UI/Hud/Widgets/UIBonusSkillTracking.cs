/*
 * Links the player's bonus skill to its gauge. Init searches the fighter's skills for one of three
 * bonus effects, shows the gauge at that index and has the dropped whirran report its readiness
 * straight to it.
 */
namespace Whirran.UI;

/// <summary>Shows how ready the bonus effect of the player's whirran is.</summary>
public sealed class UIBonusSkillTracking : Component
{
    /// <summary>Ice trail, flame trail, explosion.</summary>
    public List<UIBonusSkillTrackingItem> ListTrackingItems = [];

    private const int None = -1;

    private CharacterBehavior? TrackingTarget;
    private int index = None;

    public bool IsTrackingAvailable => TrackingTarget.Exists() && !TrackingTarget.IsDead;

    public bool IsFoundTrackingIndex => index != None;

    public void Init(CharacterBehavior behavior, WhirranDropBehavior? dropbehavior)
    {
        TrackingTarget = behavior;
        foreach (var skill in behavior.Data.ListSkills)
        {
            // Other skills keep the index found so far, so if a fighter has two of these effects,
            // the later one in the list wins.
            index = skill.Skill switch
            {
                SkillBEnum.BonusWhirranTrailIce => 0,
                SkillBEnum.BonusWhirranTrailFlame => 1,
                SkillBEnum.BonusWhirranExplose => 2,
                _ => index,
            };
        }

        if (!IsFoundTrackingIndex)
            return;

        var item = ListTrackingItems[index];
        item.Object.SetActive(true);
        // Without a drop the gauge still shows, but nothing feeds it from here.
        dropbehavior?.OnUpdateReadyValue = item.UpdateTimer;
    }

    public void DisableAll() => ListTrackingItems.ForEach(item => item.Object.SetActive(false));
}
