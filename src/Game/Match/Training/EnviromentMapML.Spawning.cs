using System.Globalization;

namespace Whirran.Match;

public sealed partial class EnviromentMapML
{
    private const int EasiestLevel = 2;
    private const int HardestLevel = 6;
    private const float PoolPollTime = 1;
    private const float PauseBeforePlay = 1;

    private readonly Dictionary<CharacterBehavior, Routine> creations = [];

    private static GameConfigManager Tables => GameConfigManager.Instance;

    public void OnBotNormalDead(CharacterBehavior bot) => Create(bot, CreateBot(IdOf(bot), bot, RespawnPoint));

    public void OnBotMLDead(CharacterBehavior bot) => Create(bot, CreateBotML(IdOf(bot), bot, RespawnPoint));

    // A bot keeps its id through a respawn: fighters with equal ids would not see each other as enemies.
    private static int IdOf(CharacterBehavior bot) => int.Parse(bot.Data.ID, CultureInfo.InvariantCulture);

    private IEnumerator<Wait> InitMLEnviroment()
    {
        isSetUp = true;
        while (!GameServiceML.Instance.IsInit)
            yield return Wait.Seconds(PoolPollTime);
        yield return Wait.For(IInit());

        var points = ListPosBotSpawn.ConvertAll(point => point.Position);
        points.Shuffle();
        int id = 0;
        foreach (var bot in ListNormalBot)
            yield return Wait.For(Create(bot, CreateBot(id, bot, points[id++])));
        foreach (var bot in ListMLBot)
            yield return Wait.For(Create(bot, CreateBotML(id, bot, points[id++])));

        DropMeat(points[ListNormalBot.Count + 1]);
        yield return Wait.Seconds(PauseBeforePlay);
        foreach (var bot in ListMLBot.Concat<CharacterBehavior>(ListNormalBot))
        {
            bot.SetCharacterReady();
            yield return Wait.NextFrame;
        }

        (isPlaying, isSetUp, Timeplay) = (true, false, PeriodLength);
    }

    // A period can end in the middle of a respawn, and two creations at once would dress one fighter twice.
    private Routine Create(CharacterBehavior bot, IEnumerator<Wait> steps)
    {
        creations.GetValueOrDefault(bot)?.Stop();
        return creations[bot] = Run(steps);
    }

    private IEnumerator<Wait> CreateBot(int id, CharacterBehavior bot, Vector3 position)
    {
        yield return Wait.For(Renew(id, bot, "Bot"));
        bot.InitBotLevel(Tables.BotLevelConfig.GetBotLevelByID(Rng.Range(EasiestLevel, HardestLevel + 1)));
        yield return Wait.For(Release(bot, position, OnBotNormalDead));
    }

    private IEnumerator<Wait> CreateBotML(int id, CharacterBehavior bot, Vector3 position)
    {
        yield return Wait.For(Renew(id, bot, "BotML"));
        yield return Wait.NextFrame;
        yield return Wait.For(Release(bot, position, OnBotMLDead));
    }

    private static IEnumerator<Wait> Renew(int id, CharacterBehavior bot, string name)
    {
        bot.Recycle();
        return bot.IInit(new InitData
        {
            ID = id.ToString(CultureInfo.InvariantCulture),
            IDCharacter = Tables.DataConfig.GetCharacterShopByID(null).ID,
            IDWhirran = Tables.DataConfig.GetWeaponShopByID(null).ID,
            CharacterName = name,
            IDHexColor = FighterIdentities.RandomColor(),
        });
    }

    private static IEnumerator<Wait> Release(CharacterBehavior bot, Vector3 position, Action<CharacterBehavior> respawn)
    {
        bot.TeleportCharacterPosition(position, isCleanFootprint: true);
        bot.Object.SetActive(true);
        bot.OnRecycleCharacter = respawn;
        bot.SetCharacterUnready();
        yield return Wait.NextFrame;
        bot.SetCharacterReady();
    }
}
