namespace Whirran.Match;

/// <summary>Finds what every arena has, in a match or in training.</summary>
public static class ArenaMarks
{
    public static Transform Find(Transform arena, string side) => arena.Find("MarkPosition/" + side)!;

    /// <summary>Collects the arena's bushes and numbers them from 1.</summary>
    public static List<InteractableGrassGroup> NumberBushes(SceneObject arena)
    {
        var bushes = arena.GetAllInChildren<InteractableGrassGroup>();
        for (int i = 0; i < bushes.Count; i++)
            bushes[i].GroupId = i + 1;
        return bushes;
    }
}
