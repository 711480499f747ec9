namespace Whirran.Data;

/// <summary>The scenes that the game loads by name.</summary>
public static class SceneName
{
    public const string Initial = "Initial";
    public const string GamePlay = "GamePlayWhirran";
    public const string Main = "Main";
}
