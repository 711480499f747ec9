/*
 * Keeps the match's time and sets off what depends on it. Each AdvanceClock call spends one frame:
 * TimeGameplay falls to zero and ends the match, while timeGameplayCountdown, despite its name,
 * counts up and drives the skill drops and the tracking marks.
 */
namespace Whirran.Match;

public sealed partial class GameplayBManager
{
    private const float TickingSeconds = 5;
    private const float TickingMusicVolume = 0.1f;
    private const float FirstSkillDrop = 30;
    private const float SecondSkillDrop = 60;

    private static readonly (float Seconds, string Event)[] Marks =
    [
        (15, TrackingName.Game_Play_15s), (30, TrackingName.Game_Play_30s),
        (45, TrackingName.Game_Play_45s), (60, TrackingName.Game_Play_60s),
    ];

    private readonly SkillDropTimer[] ListSkillDropTimers = [new(SecondSkillDrop), new(FirstSkillDrop)];
    private float totaltimeGameplay;
    private float timeGameplayCountdown;
    private int marksPassed;
    private bool isStartSoundEndgame;

    /// <summary>The seconds left.</summary>
    public float TimeGameplay { get; private set; }

    /// <summary>
    /// Unlike TimeUsed, this is not set back by a revive.
    /// </summary>
    public float SecondsPlayed => timeGameplayCountdown;

    public bool isLateGame => TimeGameplay < Config.TimeLateGameplay;

    // Every revive shortens this by the time it adds.
    private float TimeUsed => totaltimeGameplay - TimeGameplay;

    private void AdvanceClock()
    {
        // Clamped so that the test for exactly 0 holds. SetEndgame ignores repeated calls.
        TimeGameplay = Math.Max(0, TimeGameplay - Time.Delta);
        if (TimeGameplay == 0)
            SetEndgame(Player.IsDead);

        timeGameplayCountdown += Time.Delta;
        DropDueSkills();
        // Only the next mark is tested, so Marks must stay in ascending order.
        if (marksPassed < Marks.Length && timeGameplayCountdown > Marks[marksPassed].Seconds)
            MatchEvents.Send(Marks[marksPassed++].Event);

        if (TimeGameplay <= TickingSeconds && !isStartSoundEndgame)
        {
            // Set once, so the ticking does not start again on each of the last frames.
            isStartSoundEndgame = true;
            Audio.PlaySFX(SoundName.sfxClockTickingEndgame);
            Audio.VolumnBgMusic(TickingMusicVolume);
        }

        UIGame.UpdateTimeSurvive(TimeGameplay);
    }

    private void DropDueSkills()
    {
        foreach (var timer in ListSkillDropTimers)
        {
            if (timer.IsActived || timer.TimerActive >= timeGameplayCountdown)
                continue;

            // Marked even when the player has the bonus, so a drop skipped for that reason is not
            // made up later.
            timer.IsActived = true;
            if (!Player.Data.IsGetBonus)
                SkillDropManager.Instance.StartCreateSkillDrops();
        }
    }
}
