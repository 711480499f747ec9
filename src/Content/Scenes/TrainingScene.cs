/*
 * Sets up an arena where scripted bots and policy bots fight, watched by one fixed camera. The
 * first Build loads a model and repeats it for each policy bot, or passes an empty list when
 * loading gives null; the second does the wiring. The order there matters: the ground supplies the
 * spawn points, the bots are placed on them, and the arena and manager then collect their bot
 * lists from the finished hierarchy.
 */
using Whirran.Content.Arenas;
using Whirran.Content.Effects;
using Whirran.Content.Fighters;
using Whirran.Content.Policy;
using Whirran.Content.Tables;
using Whirran.Engine.Agents;
using static Whirran.Content.Effects.Particles;

namespace Whirran.Content.Scenes;

/// <summary>The meadow with a few bots of each kind, and none of the game around it.</summary>
public static class TrainingScene
{
    public const string Name = "Training";
    public const int PolicyBotCount = 2;

    // In a crowd, throwing at random kills almost half as much as hunting does.
    private const int ScriptedBotCount = 4;

    private static readonly Color ToBounty = Color.Hex(0xFFE34A);
    private static readonly Color ToHunter = Color.Hex(0xFF4F4F);

    /// <summary>With one model in charge of every policy bot.</summary>
    public static IEnumerable<SceneObject> Build(string modelPath) =>
        Build(PolicyBots.LoadOrReport(modelPath) is { } model ? Enumerable.Repeat(model, PolicyBotCount) : []);

    /// <param name="policies">One for each policy bot; null leaves that bot to the player's controls.</param>
    public static IEnumerable<SceneObject> Build(IEnumerable<IPolicy?> policies)
    {
        var tables = GameTables.Load();
        var manager = new GameplayMLManager { CharacterConfig = tables.CharacterConfig };
        var arena = new EnviromentMapML();
        // Ground also fills arena.ListPosBotSpawn, so it has to run before the bots are placed.
        var ground = Ground(arena);

        // A real list, not a lazy query, because it is walked twice: once to place the bots and
        // once to hang them under the root. A query would create a second set of bots the second
        // time.
        List<SceneObject> bots =
        [
            .. Enumerable.Range(0, ScriptedBotCount).Select(_ => FighterTemplates.Bot()),
            .. policies.Select((policy, number) => Learner(arena, policy, number)),
        ];
        // Zip stops at the shorter sequence, so four scripted bots and two learners need six
        // points; a bot beyond the last point would keep the position from its template.
        foreach (var (bot, point) in bots.Zip(arena.ListPosBotSpawn))
            bot.At(point.Position);
        arena.CharacterRoot = new SceneObject("Fighters").Holding(bots);
        // These searches find bots by component among the root's children, so they must come after
        // Holding.
        arena.ListNormalBot = arena.CharacterRoot.GetAllInChildren<BotCBehavior>();
        arena.ListMLBot = arena.CharacterRoot.GetAllInChildren<BotMLBehavior>();
        manager.ListMLAgent = arena.CharacterRoot.GetAllInChildren<BotMLAgent>();
        return
        [
            new SceneObject("Services", tables, new MessageBus(), new GameServiceML(), manager),
            new SceneObject(Name).Holding(ground, arena.CharacterRoot, Overview(arena)),
        ];
    }

    private static SceneObject Ground(EnviromentMapML arena)
    {
        arena.surface = ArenaBuilder.Surface();
        arena.CurLight = ArenaBuilder.Sun(Layouts.Meadow);
        var ground = ArenaBuilder.Ground(Layouts.Meadow, arena, arena.surface, arena.CurLight);

        // Respawns take the first few, and the meadow lists its central points first.
        arena.ListPosBotSpawn = ArenaMarks.Points(ground.Transform, ArenaMarks.SpawnPoints);
        // Reverses the list in place. The starting bots also take their points from its front,
        // scripted ones first, so they begin away from the centre too.
        arena.ListPosBotSpawn.Reverse();
        return ground;
    }

    private static SceneObject Learner(EnviromentMapML arena, IPolicy? policy, int number)
    {
        var agent = new BotMLAgent { ID = $"Learner {number}", Enviroment = arena, isUsingHeuristic = policy == null };
        return PolicyBots.Build(agent, policy).Holding(
            Decal("Mark", Picture(Specks.Ring, 3.6f, ToBounty)),
            agent.SuggestDirectionRoot = Arrow("To bounty", ToBounty),
            agent.AimFromHunterRoot = Arrow("To hunter", ToHunter));
    }

    /// <summary>
    /// The chevron lies 2.8 ahead of the arrow's own origin, so turning the arrow swings it around
    /// the bot. It starts hidden, and whoever uses it has to activate it.
    /// </summary>
    private static SceneObject Arrow(string name, Color color) => new SceneObject(name)
        .Holding(Decal("Chevron", Picture(Specks.Chevron, 1.6f, color)).At(0, 0.08f, 2.8f))
        .Inactive();

    /// <summary>
    /// From 68 up, a pitch of 51 degrees meets the ground about 55 further on, so the view centres
    /// near z = -4, a little on the camera's side of the middle.
    /// </summary>
    private static SceneObject Overview(EnviromentMapML arena) =>
        new SceneObject(
            "Camera", new Camera { Background = MatchScene.Horizon, FieldOfView = MatchScene.FieldOfView, Near = 10 })
            .At(0, 68, -59)
            .Turned(pitch: 51)
            .Holding(new SceneObject("Timer", arena.Text = new WorldText { FontSize = 1.1f }).At(0, 5.4f, 20));
}
