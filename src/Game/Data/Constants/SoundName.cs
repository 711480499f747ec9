/*
 * Ties the game's sounds to the texts that name their clips. Code should use the constants, since
 * many texts say little about their use: sfxDie stands for "Slash". A constant can be renamed
 * freely, but a changed text must still match a clip, including its case and punctuation.
 */
namespace Whirran.Data;

/// <summary>Names of audio clips.</summary>
public static class SoundName
{
    public const string bgStartGame10s = "indie-ukulele-FIRST10S";
    public const string bgMenuLoop = "indie-ukulele-FROM11TO33";
    public const string sfxStartGame = "korvelain_GAME_START";
    public const string sfxWinGame = "Tada_GAME_WIN";
    public const string sfxLostGame = "pelto_GAME_LOSE";
    public const string sfxMoveInBush = "WalkLongGrass";
    public const string sfxMoveOnWater = "walk_puddle";
    public const string sfxDash = "bamboo_swing";
    public const string sfxThrow = "whoosh";
    public const string sfxGetHit = "Spray_Bottle_8";
    public const string sfxDie = "Slash";
    public const string sfxButtonClicked = "BtnPress";
    public const string Combo = "Combo";
    public const string sfxLevelUp = "levelup_drenly";
    public const string sfxCollectFragment1 = "Crunch_1";
    public const string sfxCollectFragment2 = "Crunch_2";
    public const string sfxClockTickingEndgame = "ticking-clock-17";
    /// <summary>
    /// The clip name cannot be built from the constant's ending: Brakkon gives "Brakkon_Appear",
    /// but Dragon gives "KingDragon_Appear".
    /// </summary>
    public const string sfxBossAppear_Brakkon = "Brakkon_Appear";
    public const string sfxBossAppear_Dragon = "KingDragon_Appear";
    public const string sfxDieFruit = "Fruit_dead";
    public const string sfxAnimCry = "death_crying";
}
