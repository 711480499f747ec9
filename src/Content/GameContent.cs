using Whirran.Content.Arenas;
using Whirran.Content.Fighters;
using Whirran.Content.Policy;
using Whirran.Content.Scenes;
using Whirran.Content.Screens.Hud;

namespace Whirran.Content;

/// <summary>Where a host starts the game.</summary>
public static class GameContent
{
    /// <summary>Defines the scenes and loads the one that the settings name.</summary>
    /// <exception cref="LaunchException">The settings name no scene that a launch can start in.</exception>
    public static void Start() => Start(PolicyBots.ShippedModel);

    /// <inheritdoc cref="Start()"/>
    /// <param name="modelPath">The file of the model that drives the policy bots.</param>
    public static void Start(string modelPath)
    {
        Stage.Define(SceneName.Main, MainScene.Build);
        Stage.Define(SceneName.GamePlay, MatchScene.Build);
        Stage.Define(TrainingScene.Name, () => TrainingScene.Build(modelPath));
        ArenaScenes.Define();
        MatchPools.Define();
        HudPools.Define();

        if (App.Settings.Scene is SceneName.Main)
            PolicyBots.DefinePool(modelPath);
        else if (App.Settings.Scene is not TrainingScene.Name)
            throw SettingsLoader.BadSetting(nameof(Settings.Scene), "must be Main or Training");
        Stage.Load(App.Settings.Scene);
    }
}
