/*
 * Builds the announcements of a match and stores all but the start countdown in fields of
 * match.UIGame, through which they are reached later. The countdown, the combo cheers and the boss
 * warning stand at one point, so the first two fade while the warning runs; victory and defeat
 * share a lower point. Apart from the ink, each carries a HudPanel, which tells other HUD code
 * what part of the screen it covers. GameConfigManager must be ready before Build is called,
 * because the boss names and pictures are read while building.
 */
using Whirran.Content.Effects;
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens.Hud;

/// <summary>What the HUD calls out for a moment. All of it stays clear of the player in the middle.</summary>
internal static class HudBanners
{
    // Calls stand on a line just above the player's marker, and below the clock.
    private static readonly Vector2 Stage = new(0.5f, 0.74f);
    /// <summary>
    /// The rises are offsets upwards from the stage point. BossScale shrinks the parts of a boss
    /// call together, so its ribbon of 760 comes out 608 wide.
    /// </summary>
    private const float CallText = 96, CallRise = 86, CheerRise = 86, BossScale = 0.8f, BossRise = 74;

    // Where the controls were; above, it would cover the head of a player seen close up.
    private static readonly Vector2 ResultStage = new(0.5f, 0.21f);

    /// <summary>
    /// The place in this list sets the strength of a cheer as well as its order in listWowEffect:
    /// the first has text of size 84 and 10 bits of confetti, the fifth 116 and 30. A new entry
    /// shifts those after it.
    /// </summary>
    private static readonly (string Cheer, Color Color)[] Combos =
    [
        ("Double!", Theme.Green), ("Triple!", Theme.Sky), ("Wild!", Theme.Gold), ("Ferocious!", Theme.Orange),
        ("Unstoppable!", Theme.Red),
    ];

    /// <summary>
    /// A base that is copied with a few values changed: the cheers add a burst, the victory a
    /// steady stream of 30 a second for 2 seconds.
    /// </summary>
    private static readonly ParticleStyle Confetti =
        Particles.Bits(Specks.Star, 18, 0xFFD234, 0xFF5560, 0x55CCFF, 0x74E24A, 0xFFFFFF) with
        {
            Tilt = (0, 180),
            Speed = (500, 1300),
            Gravity = 700,
            Drag = 3,
            Size = (34, 60),
            Lifetime = (0.7f, 1.2f),
        };

    public static UiRect Build(GameplayBManager match)
    {
        var hud = match.UIGame;
        hud.WinGo = Result(Icons.Trophy, "Victory!", Theme.Primary, Confetti with { PerSecond = 30, Duration = 2 });
        hud.LoseGo = Result(Icons.Skull, "Defeat", Theme.Danger, null);
        return Ui.Node(
            "Banners",
            hud.InkOnCamera = Ink(),
            Ui.Node("Stage", Countdown(match), hud.WowEffect = Cheers(hud), hud.BossComming = BossWarning())
                .Centered(Stage),
            Ui.Node("Result", hud.WinGo, hud.LoseGo).Centered(ResultStage)).Stretched();
    }

    /// <summary>
    /// The condition looks BossComming up each time it is asked, not now. That matters, as Build
    /// calls this before it assigns that field.
    /// </summary>
    private static StartCall Countdown(GameplayBManager match)
    {
        var getReady = Call("Get ready!", Color.White).Popping();
        var go = Call("Go!", Theme.Green).Popping(lasts: 1.2f);

        // The lesson's knockouts can call a boss just as the match begins, and its warning takes the same place.
        return Ui.Make(new StartCall(match, getReady, go), getReady, go)
            .With(new FadedWhile(() => match.UIGame.BossComming.IsRunning));

        // The panel is given no parts, so it measures the whole column, both lines of text
        // together. The call starts inactive.
        static SceneObject Call(string words, Color color) => Ui.Column(
            0, Text(words, CallText).Tinted(color), Text("The most points when time is up wins").Tinted(Theme.Gold))
            .Moved(0, CallRise).Named(words).With(new HudPanel()).Inactive().Object;
    }

    private static EffectWowController Cheers(UIGamePlay hud)
    {
        var cheers = new EffectWowController();
        foreach (var (step, (cheer, color)) in Combos.Index())
        {
            // The panel sits on the words alone, so the confetti around them does not count as
            // covering the screen.
            var words = Text(cheer, 84 + 8 * step).Tinted(color).With(new Fidget { Sway = 4, Period = 0.6f })
                .Moved(0, CheerRise).Named(cheer).With(new HudPanel());
            var burst = new ParticleEmitter(Confetti with { Burst = 10 + 5 * step });
            // The popping is put on a node around the words and the swaying on the words, which
            // keeps the two movements on separate objects.
            cheers.listWowEffect.Add(Ui.Make(burst, Ui.Node("Words", words).Popping(lasts: 1.4f)));
        }

        // They share the warning's place, and a boss matters more than a combo.
        return Ui.Make(cheers, cheers.listWowEffect).With(new FadedWhile(() => hud.BossComming.IsRunning));
    }

    /// <summary>
    /// Both boss calls are built up front, under a parent that starts inactive.
    /// </summary>
    private static UIBossComming BossWarning()
    {
        var warning = new UIBossComming { bossDragon = Intro("boss_dragon_king"), bossBrakkon = Intro("boss_brakkon") };
        return Ui.Make(warning, warning.bossDragon, warning.bossBrakkon).Inactive();

        // The id must have an entry in the boss shop data, since its name and picture are used at
        // once.
        static SceneObject Intro(string id)
        {
            var boss = GameConfigManager.Instance.DataConfig.GetBossCharacterShopByID(id);
            var ribbon = Ribbon(Title(boss.DisplayNameInShop), 760, Theme.Danger);
            var (call, picture) = (Text("A boss is coming!", 48), Icon(boss.ImgInShop, 280));
            var parts = Ui.Group(
                ribbon.Moved(110, -20),
                call.Tinted(Theme.Gold).Moved(110, 74).With(new Fidget { Pulse = 0.05f, Period = 0.5f }),
                picture.Moved(-330, -35)).Moved(0, BossRise);
            parts.Object.Scaled(BossScale);
            // Three parts are listed instead of the group, so the gaps between ribbon, call and
            // picture stay free for other things.
            return Ui.Group(parts).Named(id).With(new HudPanel(ribbon.Rect, call.Rect, picture.Rect)).Popping().Object;
        }
    }

    /// <summary>
    /// Without confetti the rays are left out too, which is how a defeat looks plainer. The rays
    /// are not named to the panel, so only the emblem and the ribbon keep other things away.
    /// </summary>
    private static SceneObject Result(Sprite emblem, string verdict, Tone tone, ParticleStyle? confetti)
    {
        var banner = Ui.Node(verdict);
        if (confetti != null)
            banner.Holding(Rays(560, Theme.Gold.WithAlpha(0.8f)).Moved(0, 40), Ui.Make(new ParticleEmitter(confetti)));
        var (icon, ribbon) = (Icon(emblem, 170), Ribbon(Title(verdict), 680, tone));
        return banner.Holding(icon.Moved(0, 84).With(new Fidget { Sway = 6 }), ribbon.Moved(0, -50))
            .With(new HudPanel(icon.Rect, ribbon.Rect)).Popping().Inactive().Object;
    }

    private static SceneObject Ink()
    {
        (float X, float Y, float Size)[] blots = [(-480, 160, 620), (380, 220, 520), (60, -200, 700), (640, -160, 380)];
        // The blots start 0.08 seconds apart, the fourth 0.24 after the first. With no HudPanel,
        // the ink does not push icons or names aside.
        return Ui.Node("Ink", blots.Select((blot, index) => Icon(HudPictures.Blot, blot.Size).Moved(blot.X, blot.Y)
            .Popping(after: 0.08f * index, lasts: 2.2f))).Inactive().Object;
    }
}
