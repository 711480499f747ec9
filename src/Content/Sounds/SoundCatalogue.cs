/*
 * Lists the clips of the game, each with a name, a length, a loudness and a delegate that makes
 * its samples. Effect and Loop both end in Clip, which wraps the writing code so that a Mix is
 * created, written to and mastered when the delegate is called. Effect passes its writer the bare
 * Mix, while Loop sets the room and puts a Score on top for a song to write to. Lengths are fixed
 * in this list, apart from the songs, whose lengths come from bars and tempo.
 */
using Whirran.Content.Sounds.Effects;
using Whirran.Content.Sounds.Kit;
using Whirran.Content.Sounds.Music;

namespace Whirran.Content.Sounds;

/// <summary>Every clip of the game, under the name that the game asks for.</summary>
public static class SoundCatalogue
{
    public const string MeadowMusic = "happy-BGM";
    public const string BeachMusic = "beach-BGM";
    public const string FrozenMusic = "frozen-BGM";

    /// <summary>
    /// Added to the step in brackets before it joins the name, so the names end in 2 to 6. Without
    /// the brackets the digits would be strung together, as in 20 for the first.
    /// </summary>
    private const int FirstCombo = 2;
    /// <summary>
    /// Each step raises the level by half a decibel, from -17 at step 0 to -15 at step 4.
    /// </summary>
    private const int ComboSteps = 5;

    // Levels, in decibels below full scale.
    private const float MusicLevel = -17;
    /// <summary>
    /// Nearer to zero is louder. Rows shade these by adding to them: Plain - 2 is -19, softer than
    /// Plain, and Plain + 1 is -16.
    /// </summary>
    private const float Loud = -14;
    private const float Plain = -17;
    private const float Quiet = -21;

    /// <summary>Roughly in the order that a launch needs them.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        Effect(SoundName.sfxButtonClicked, 0.2f, Quiet, Foley.Button),
        Effect(SoundName.sfxStartGame, 2, Loud, Jingles.Start),
        Effect(SoundName.sfxDash, 0.35f, Quiet, Foley.Dash),
        Effect(SoundName.sfxThrow, 0.6f, Plain - 2, Foley.Throw),
        Effect(SoundName.sfxDie, 0.5f, Loud, Foley.Knockout),
        Loop(SoundName.bgMenuLoop, bars: 24, MenuSong.Tempo, room: 1.1f, MenuSong.Loop, MenuSong.Swing),
        Effect(SoundName.sfxLevelUp, 1.4f, Loud - 1, Jingles.LevelUp),
        .. Enumerable.Range(0, ComboSteps).Select(step =>
            Effect(SoundName.Combo + (FirstCombo + step), 1.3f, Plain + step / 2f, mix => Jingles.Combo(mix, step))),
        Loop(BeachMusic, bars: 24, BeachSong.Tempo, room: 1, BeachSong.Loop),
        Loop(MeadowMusic, bars: 32, MeadowSong.Tempo, room: 1, MeadowSong.Loop),
        Loop(FrozenMusic, bars: 24, FrozenSong.Tempo, room: 1.8f, FrozenSong.Loop),
        Effect(SoundName.sfxWinGame, 3.2f, Loud, Jingles.Win),
        Effect(SoundName.sfxLostGame, 2.8f, Plain + 1, Jingles.Lose),
        Effect(SoundName.sfxAnimCry, 3.2f, Plain + 1, Voices.Crying),
        Effect(SoundName.sfxClockTickingEndgame, 5, Plain - 1, Foley.Clock),
        Effect(SoundName.sfxCollectFragment1, 0.3f, Quiet, mix => Foley.Crunch(mix, "G5")),
        Effect(SoundName.sfxCollectFragment2, 0.3f, Quiet, mix => Foley.Crunch(mix, "C6")),
        Effect(SoundName.sfxBossAppear_Brakkon, 2.6f, Loud, Voices.Brakkon),
        Effect(SoundName.sfxBossAppear_Dragon, 3, Loud, Voices.Dragon),
        Effect(SoundName.sfxGetHit, 0.35f, Quiet, Foley.Hit),
        Effect(SoundName.sfxDieFruit, 0.5f, Plain, Foley.Splat),
        Effect(SoundName.sfxMoveInBush, 0.6f, Quiet - 4, Foley.Grass),
        Effect(SoundName.sfxMoveOnWater, 0.5f, Quiet - 2, Foley.Puddle),
        Effect(SoundName.bgStartGame10s, 10.4f, Loud,
            mix =>
            {
                // Opening has five bars. At four beats a bar and a tempo of 116 they last about
                // 10.3 seconds, which just fits the 10.4 given above.
                using var score = new Score(mix, MenuSong.Tempo, MenuSong.Swing);
                MenuSong.Opening(score);
            }),
    ];

    private static AudioClip Effect(string name, float seconds, float level, Action<Mix> write) =>
        Clip(name, seconds, level, loops: false, write);

    /// <summary>
    /// The bars must match what the song writes, since they alone set the length: three sections of
    /// eight chords for 24, four for 32. Otherwise the clip would not turn over where the music
    /// does.
    /// </summary>
    private static AudioClip Loop(
        string name, int bars, float tempo, float room, Action<Score> write, float swing = 0) =>
        Clip(name, Score.SecondsOf(bars, tempo), MusicLevel, loops: true, mix =>
        {
            mix.RoomSeconds = room;
            // Disposed when this delegate ends, so the score is finished with before Clip masters
            // the mix.
            using var score = new Score(mix, tempo, swing);
            write(score);
        });

    private static AudioClip Clip(string name, float seconds, float level, bool loops, Action<Mix> write) =>
        new(
            name,
            seconds,
            () =>
            {
                // Made afresh on each call, so one rendering leaves nothing behind in the next.
                var mix = new Mix(seconds, loops);
                write(mix);
                return mix.Master(level);
            },
            Scratch.LetGo);
}
