/*
 * Keeps each piece of advice together with its picture and hands out one pair at a time, drawn by
 * the random source Rng.Looks.
 */
namespace Whirran.Content.Screens;

/// <summary>Advice that fills the loading screen and the placeholder ads.</summary>
internal static class Tips
{
    /// <summary>
    /// A new tip needs only a new line here, since Any picks from the whole array.
    /// </summary>
    private static readonly (Sprite Icon, string Text)[] All =
    [
        (Icons.Throw, "Your whirran hits on its way back, too."),
        (Icons.Meat, "Eat meat to level up your whirran."),
        (Icons.Bush, "Hide in the bushes and let rivals come to you."),
        (Icons.Target, "Bounce a throw off a wall to reach round a corner."),
        (Icons.QuickDash, "Dash into a rival while you hold your whirran."),
        (Icons.Mouse, "Drag farther before you let go to throw farther."),
        (Icons.Fragment, "Knockouts earn fragments, and fragments unlock prizes."),
    ];

    public static (Sprite Icon, string Text) Any() => Rng.Looks.Pick(All);
}
