namespace Whirran.Match;

/// <summary>Stands in for the match in the training scene; fighters know where they are by its presence.</summary>
public sealed class GameplayMLManager : SingletonComponent<GameplayMLManager>
{
    public CharacterInfoConfig CharacterConfig = null!;
    public List<BotMLAgent> ListMLAgent = [];

    // Until it has been asked for once, a singleton does not count as existing.
    protected override void OnWake() => _ = Instance;
}
