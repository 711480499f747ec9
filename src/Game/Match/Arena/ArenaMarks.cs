namespace Whirran.Match;

/// <summary>Finds what every arena has, in a match or in training.</summary>
public static class ArenaMarks
{
    public const string Sides = "MarkPosition";
    public const string SpawnPoints = "SpawnPosition";
    public const string SkillPoints = "SkillPosition";

    public static Transform Side(Transform arena, string side) => arena.Find($"{Sides}/{side}")!;

    /// <param name="group"><see cref="SpawnPoints"/> or <see cref="SkillPoints"/>.</param>
    public static List<Transform> Points(Transform arena, string group) => [.. arena.Find(group)!.Children];

    /// <summary>Collects the arena's bushes and numbers them from 1.</summary>
    public static List<InteractableGrassGroup> NumberBushes(SceneObject arena)
    {
        var bushes = arena.GetAllInChildren<InteractableGrassGroup>();
        for (int i = 0; i < bushes.Count; i++)
            bushes[i].GroupId = i + 1;
        return bushes;
    }
}
