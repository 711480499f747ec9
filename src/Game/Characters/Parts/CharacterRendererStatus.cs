namespace Whirran.Characters;

/// <summary>A model's look; the value is its index in the model's list of materials.</summary>
public enum CharacterRendererStatus
{
    Undefined = -1,
    Default,

    /// <summary>Standing in grass.</summary>
    Invisible,
    Freezing,
    Flaming,
}
