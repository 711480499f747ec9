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

    private const int FirstCombo = 2;
    private const int ComboSteps = 5;

    // Levels, in decibels below full scale.
    private const float MusicLevel = -17;
    private const float Loud = -14;
    private const float Plain = -17;
    private const float Quiet = -21;

    /// <summary>Roughly in the order that a launch needs them.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        Effect("BtnPress", 0.2f, Quiet, Foley.Button),
        Effect("korvelain_GAME_START", 2, Loud, Jingles.Start),
        Effect("bamboo_swing", 0.35f, Quiet, Foley.Dash),
        Effect("whoosh", 0.6f, Plain - 2, Foley.Throw),
        Effect("Slash", 0.5f, Loud, Foley.Knockout),
        Loop("indie-ukulele-FROM11TO33", bars: 24, MenuTheme.Tempo, room: 1.1f, MenuTheme.Loop, MenuTheme.Swing),
        Effect("levelup_drenly", 1.4f, Loud - 1, Jingles.LevelUp),
        .. Enumerable.Range(0, ComboSteps).Select(step =>
            Effect($"Combo{FirstCombo + step}", 1.3f, Plain + step / 2f, mix => Jingles.Combo(mix, step))),
        Loop(BeachMusic, bars: 24, BeachTheme.Tempo, room: 1, BeachTheme.Loop),
        Loop(MeadowMusic, bars: 32, MeadowTheme.Tempo, room: 1, MeadowTheme.Loop),
        Loop(FrozenMusic, bars: 24, FrozenTheme.Tempo, room: 1.8f, FrozenTheme.Loop),
        Effect("Tada_GAME_WIN", 3.2f, Loud, Jingles.Win),
        Effect("pelto_GAME_LOSE", 2.8f, Plain + 1, Jingles.Lose),
        Effect("death_crying", 3.2f, Plain + 1, Voices.Crying),
        Effect("ticking-clock-17", 5, Plain - 1, Foley.Clock),
        Effect("Crunch_1", 0.3f, Quiet, mix => Foley.Crunch(mix, "G5")),
        Effect("Crunch_2", 0.3f, Quiet, mix => Foley.Crunch(mix, "C6")),
        Effect("Brakkon_Appear", 2.6f, Loud, Voices.Brakkon),
        Effect("KingDragon_Appear", 3, Loud, Voices.Dragon),
        Effect("Spray_Bottle_8", 0.35f, Quiet, Foley.Hit),
        Effect("Fruit_dead", 0.5f, Plain, Foley.Splat),
        Effect("WalkLongGrass", 0.6f, Quiet - 4, Foley.Grass),
        Effect("walk_puddle", 0.5f, Quiet - 2, Foley.Puddle),
        Effect("indie-ukulele-FIRST10S", 10.4f, Loud,
            mix => MenuTheme.Opening(new Score(mix, MenuTheme.Tempo, MenuTheme.Swing))),
    ];

    private static AudioClip Effect(string name, float seconds, float level, Action<Mix> write) =>
        Clip(name, seconds, level, loops: false, write);

    private static AudioClip Loop(
        string name, int bars, float tempo, float room, Action<Score> write, float swing = 0) =>
        Clip(name, Score.SecondsOf(bars, tempo), MusicLevel, loops: true, mix =>
        {
            mix.RoomSeconds = room;
            write(new Score(mix, tempo, swing));
        });

    private static AudioClip Clip(string name, float seconds, float level, bool loops, Action<Mix> write) =>
        new(name, seconds, () =>
        {
            var mix = new Mix(seconds, loops);
            write(mix);
            return mix.Master(level);
        });
}
