using Whirran.Providers;

namespace Whirran.Harness;

/// <summary>What a patient player does with the mouse alone.</summary>
public static class MousePlay
{
    private const float ThrowDrag = 100;

    extension(LaunchedGame game)
    {
        /// <summary>Clicks each widget when it is ready, closing the interstitials that get in the way.</summary>
        public void ClickThrough(params string[] names)
        {
            foreach (string name in names)
            {
                game.PlayUntil($"\"{name}\" can be clicked", () => game.CanClick(name), fights: false, 30);
                game.Click(name);
            }
        }

        /// <summary>Stands still and throws at whoever is nearest. Of the revives it takes only the free one.</summary>
        public void FightUntil(string what, Func<bool> condition) => game.PlayUntil(what, condition, fights: true, 180);

        private void PlayUntil(string what, Func<bool> condition, bool fights, float timeoutSeconds) => game.RunUntil(
            what,
            () =>
            {
                if (LocalAds.Current.Showing == AdKind.Interstitial && game.CanClick("CloseAd"))
                    game.Click("CloseAd");
                else if (fights && Autopilot.Fighter is { } player)
                    game.Fight(player);
                return condition();
            },
            timeoutSeconds);

        private void Fight(PlayerCBehavior player)
        {
            if (player.IsDead && game.CanClick("FREE REVIVE"))
                game.Click("FREE REVIVE");
            if (player is not { IsAlive: true, Weapon: { isAllWhirranDrop: true } or { IsAbleToAttack: true } }
                || !game.CanClick("AimStick"))
            {
                return;
            }

            var gaps = game.Fighters.Where(fighter => fighter != player && !fighter.IsDead)
                .Select(fighter => (fighter.Transform.Position - player.Transform.Position).XZ);
            game.Drag("AimStick", gaps.OrderBy(gap => gap.Length()).FirstOrDefault().Normalized * ThrowDrag);
        }
    }
}
