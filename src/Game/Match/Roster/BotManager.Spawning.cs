/*
 * Brings fighters into the match, both at its start and later when too few are alive. Each
 * creation routine takes an object from a pool and waits for IRegister to give it a key, list it
 * and initialise it; the bot's level or the player's HUD follows. CheckRefill, reached from
 * OnUpdate, starts one delayed spawn at a time. The start and the refill share ICreateOpponent,
 * which picks the kind of bot.
 */
using System.Globalization;
using static Zorvik.GameConst;

namespace Whirran.Match;

public sealed partial class BotManager
{
    /// <summary>
    /// Rng.Range(0, 10) gives 0 to 9, so 0 to 3 ask for a policy bot. CountMLBot() must also be
    /// below MaxMLBot: with a cap of 4 and the player registered, three policy bots fill it.
    /// </summary>
    private const int PolicyBotsInTen = 4;
    private const float ReviveShieldSeconds = 3;

    private readonly FighterIdentities identities = new();
    private string LastIDKey = "";
    private int CharacterIDCount;
    private bool isBotCreating;

    /// <summary>The cap on fighters steered by input: the player and the policy bots.</summary>
    public int MaxMLBot { get; set; } = 4;

    /// <summary>How many fighters steered by input are registered, living or dead.</summary>
    public int CountMLBot() => GetListCharacter.Values.Count(character => character.isInputControl);

    public CharacterBehavior? GetLastCharacterCreate()
    {
        if (!GetListCharacter.TryGetValue(LastIDKey, out var character))
            Log.Error($"Error, can't found last ID create, {LastIDKey}");
        return character;
    }

    /// <summary>Fills one spawn point more than the number of bots: the player's, or else another bot's.</summary>
    public IEnumerator<Wait> IPreCreateCharacter(int numberOfBots, bool includePlayer)
    {
        // The player takes the first point and is created first, because ICreateBotML gives
        // PlayerScript to its bot as bounty target.
        var positions = Map.GetRandomSpawnPosFromIndex(numberOfBots);
        if (includePlayer)
            yield return Wait.For(ICreatePlayer(positions[0]));

        foreach (var position in positions.Skip(includePlayer ? 1 : 0))
        {
            yield return Wait.For(ICreateOpponent(position));
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> ICreatePlayer(Vector3 position)
    {
        var player = Take<PlayerCBehavior>(PoolDefine.PlayerScript, position);
        yield return Wait.NextFrame;

        PlayerScript = player;
        yield return Wait.For(IRegister(player, FighterIdentities.ForPlayer()));
        player.AddSkill(
            new SkillData { Skill = SkillBEnum.PlayerReviveWithShield, SkillValue = [ReviveShieldSeconds] });
        BindHud(player);
    }

    /// <param name="wanted">Whatever it leaves empty is drawn at random.</param>
    public IEnumerator<Wait> ICreateBot(Vector3 position, InitData wanted)
    {
        var bot = Take<CharacterBehavior>(PoolDefine.BotScript, position);
        yield return Wait.For(IRegister(bot, identities.ForBot(wanted)));
        GiveLevel(bot, CurBotProfiler.GetBotLevel(isFirstBossOut));
        ApplyReadyStatus(bot);
    }

    /// <summary>Whatever is left empty is drawn at random.</summary>
    public IEnumerator<Wait> ICreateBotML(
        Vector3 position, string name = "", string characterId = "", string whirranId = "", string hatId = "")
    {
        var bot = Take<CharacterBehavior>(PoolDefine.BotMLScript, position);
        var wanted = new InitData
        {
            CharacterName = name,
            IDCharacter = characterId,
            IDWhirran = whirranId,
            IDHat = hatId,
        };
        yield return Wait.For(IRegister(bot, identities.ForBot(wanted)));
        GiveLevel(bot, CurBotProfiler.GetBotLevel(isFirstBossOut));
        bot.SetBountyTarget(PlayerScript);
        ApplyReadyStatus(bot);
    }

    /// <summary>
    /// Throws if the pool yields nothing. The position is set after the parent, since a change of
    /// parent that does not keep the world pose can move the object.
    /// </summary>
    private static T Take<T>(string pool, Vector3 position) where T : CharacterBehavior
    {
        var fighter = Pools.Take(pool) ?? throw new InvalidOperationException($"There is no pool \"{pool}\".");
        fighter.Transform.SetParent(Match.CharacterRoot, keepWorldPose: false);
        fighter.Transform.Position = position;
        return fighter.Require<T>();
    }

    /// <summary>
    /// Writes the key into the record, so each caller passes a new one. RecycleBot removes a
    /// fighter by its Data.ID, which therefore has to match the key in the list.
    /// </summary>
    private IEnumerator<Wait> IRegister(CharacterBehavior character, InitData record)
    {
        record.ID = LastIDKey = CharacterIDCount++.ToString(CultureInfo.InvariantCulture);
        GetListCharacter.Add(record.ID, character);
        character.Object.SetActive(true);
        yield return Wait.For(character.IInit(record));
        yield return Wait.NextFrame;
    }

    private void GiveLevel(CharacterBehavior bot, int level)
    {
        bot.InitBotLevel(Configs.BotLevelConfig.GetBotLevelByID(level));
        // Lets a finished bot leave through RecycleBot, which unlists it and returns it to its
        // pool.
        bot.OnRecycleCharacter = CleanUpBehavior;
    }

    // Without a usable model there is no pool of policy bots, and scripted ones take their places.
    private IEnumerator<Wait> ICreateOpponent(Vector3 position) =>
        Rng.Range(0, 10) < PolicyBotsInTen && CountMLBot() < MaxMLBot && Pools.Has(PoolDefine.BotMLScript)
            ? ICreateBotML(position)
            : ICreateBot(position, new InitData());

    /// <summary>
    /// The flag spans the delay and the creation; without it, each update in between would start
    /// another spawn. With a maxBot of 5, five living fighters give 4 &lt; 5 and start one, while
    /// six give 5 and start none.
    /// </summary>
    private void CheckRefill()
    {
        if (isBotCreating)
            return;

        int living = 0;
        foreach (var (_, character) in GetListCharacter)
            living += character.IsDead ? 0 : 1;

        // One of the living is taken to be the player.
        isBotCreating = living - 1 < maxBot;
        if (isBotCreating)
            Run(ICheckSpawnBots());
    }

    private IEnumerator<Wait> ICheckSpawnBots()
    {
        yield return Wait.Seconds(Config.SpawnBotInterval);
        // Checked after the delay, as the match may have left Playing meanwhile. The flag is
        // cleared either way, so a later update can try again.
        if (Match.CurGameState == GameState.Playing)
            yield return Wait.For(ICreateOpponent(Map.GetRandomSpawnPos() ?? FarthestSpawnPoint));
        isBotCreating = false;
    }
}
