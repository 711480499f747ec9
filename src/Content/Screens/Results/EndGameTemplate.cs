namespace Whirran.Content.Screens;

/// <summary>The older end screen, which is never opened and shows nothing.</summary>
internal static class EndGameTemplate
{
    public static SceneObject Build() => Themed.Screen(new EndGameGUI());
}
