namespace Whirran.Match;

/// <summary>One bush. Fighters in the same bush see each other.</summary>
public sealed class InteractableGrassGroup : Component
{
    public int GroupId;
    public Template? GrassTemplate;

    /// <summary>A level-building aid: plants the template under every descendant with "grass" in its name.</summary>
    public void PlantGrass()
    {
        if (GrassTemplate == null)
            return;

        foreach (var spot in Transform.Descendants().Where(child => child.Object.Name.Contains("grass")).ToList())
            Utils.ResetTransform(Stage.Spawn(GrassTemplate, spot).Transform);
    }
}
