namespace Whirran.Characters;

/// <summary>
/// What fighters ask of the scene around them. The training scene has no services and no match, and asking a
/// singleton for its instance would create one.
/// </summary>
internal static class FighterScene
{
    public static bool IsTraining => GameplayMLManager.IsInstanceValid() || GameService.Instance.isTrainingML;

    /// <summary>The configured stats, which no skill has touched.</summary>
    public static CharacterDefaultInfo ConfiguredStats => GameplayMLManager.IsInstanceValid()
        ? GameplayMLManager.Instance.CharacterConfig.CharacterDefault
        : GameConfigManager.Instance.CharacterConfig.CharacterDefault;

    public static bool HasRealShadows => Quality.Current.Level > 1;

    public static int PlayerGrassGroup => IsTraining ? CharacterRenderer.NoGrass : BotManager.Instance.PlayerGrassGroup;
}
