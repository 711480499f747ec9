/*
 * Sets up a match without bots and gives tests the means to act in it: adding fighters, throwing,
 * dashing and shielding the player. Start launches the game and opens the match, and the extension
 * members act on such a running match. Throws and dashes go in through InputFeed, as gamepad and
 * keyboard input.
 */
namespace Whirran.Harness;

/// <summary>A real match with nobody in it but the player, and whatever targets a test puts up.</summary>
public static class Sparring
{
    /// <summary>The middle of this arena is open ground.</summary>
    public const string OpenMap = "world_02";

    public static LaunchedGame Start(string map = OpenMap, string character = "tiger", int seed = 1)
    {
        var game = Launch.AtHome(seed);
        var remote = GameService.Instance.RemoteConfig;
        // Puts the boss, and below it the end of the match, far out of a test's way. Set before
        // StartMatch, so that the match begins with these values.
        remote.BossSpawnTimeRequire = remote.BossSpawnKillRequire = 100_000;
        GameConfigManager.Instance.GamePlayConfig.TimeMatch = 100_000;
        UserDataService.Instance.UserData.CharacterIdSelected = character;
        game.StartMatch(map, bots: 0);
        game.Player.TeleportCharacterPosition(Vector3.Zero, isCleanFootprint: true);
        return game;
    }

    extension(LaunchedGame game)
    {
        public WhirranProjectileBehavior Whirran => game.Player.Weapon.Whirran!;

        public CharacterBehavior AddBot(Vector3 position, string character = "tiger", string skin = "")
        {
            var bots = game.Match.botManager;
            // Creation is a coroutine that needs frames to finish. Only then is the last character
            // created this bot, so bots are added one at a time.
            var creation = bots.Run(bots.ICreateBot(position, new InitData { IDCharacter = character, IDSkin = skin }));
            game.RunUntil("the bot has been created", () => !creation.IsRunning);
            return bots.GetLastCharacterCreate()!;
        }

        /// <summary>A bot that stands still.</summary>
        public CharacterBehavior AddTarget(Vector3 position, string character = "tiger", string skin = "")
        {
            var target = game.AddBot(EnviromentMap.Instance.GetSpawnPosFromIndex(0), character, skin);
            // Scripted before it is moved, so that its own steps cannot carry it away from the
            // position.
            target.SetCharacterScripted();
            target.TeleportCharacterPosition(position, isCleanFootprint: true);
            return target;
        }

        /// <summary>Throws by the gamepad and runs until the whirran has left the hand.</summary>
        public void Throw(float heading, float charge = 1)
        {
            game.RunUntil("the player may throw", () => !game.Player.Data.isLockAttack);
            // The trigger is held while the stick aims, for two frames so that the game sees both;
            // letting go makes the throw. The charge scales the stick's deflection, so 0.5 pushes
            // it half as far as 1.
            InputFeed.Gamepad(GamepadControl.RightTrigger, 1);
            InputFeed.Gamepad(GamepadControl.RightStick, Vector3.FromHeading(heading).XZ * charge);
            game.Step(2);
            InputFeed.Gamepad(GamepadControl.RightTrigger, 0);
            InputFeed.Gamepad(GamepadControl.RightStick, Vector2.Zero);
            game.RunFor(0.2f);
        }

        public void Dash(Key direction)
        {
            // The direction is held around the whole press of Space, and one step takes in all
            // four events.
            InputFeed.Key(direction, down: true);
            InputFeed.Key(Key.Space, down: true);
            InputFeed.Key(Key.Space, down: false);
            InputFeed.Key(direction, down: false);
            game.Step();
        }

        /// <summary>No thrown whirran kills the player for the rest of the match.</summary>
        public void ShieldPlayer() => game.Player.StartOrExtendEffect(SkillBEnum.BonusShieldIntervalTime, 500);

        public void RunUntilCaught() => game.RunUntil("the whirran is back in the hand", () => game.Whirran.IsHeld);
    }

    public static SkillData Skill(SkillBEnum kind, params float[] values) =>
        new() { Skill = kind, SkillValue = [.. values] };
}
