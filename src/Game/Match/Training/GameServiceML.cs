namespace Whirran.Match;

/// <summary>All the start-up that the training scene has.</summary>
public sealed class GameServiceML : SingletonComponent<GameServiceML>
{
    /// <summary>The pools are ready.</summary>
    public bool IsInit { get; private set; }

    protected override void OnStart() => Run(InitGameServiceML());

    private IEnumerator<Wait> InitGameServiceML()
    {
        // Nobody ranks the fighters here, but a bus that never delivers would keep their messages for ever.
        MessageBus.Instance.Initialize();
        yield return Wait.For(CreatePool());
        IsInit = true;
    }

    private static IEnumerator<Wait> CreatePool()
    {
        foreach (var (name, template) in ModelPools.OfFighters(GameConfigManager.Instance.AssetConfig))
        {
            ModelPools.Define(name, template);
            yield return Wait.NextFrame;
        }
    }
}
