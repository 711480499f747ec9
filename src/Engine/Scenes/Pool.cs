/*
 * Finds idle objects made from one template and makes more when asked; Pools decides which of the
 * two to call.
 */
namespace Whirran.Engine.Scenes;

/// <summary>Every object made from one template, whether free or lent.</summary>
internal sealed class Pool(string name, Template template)
{
    public List<SceneObject> Members { get; } = [];

    public SceneObject? FindFree()
    {
        Members.RemoveAll(static member => member.IsDestroyed || member.IsDoomed);
        return Members.Find(static member => !member.IsActive && member.Transform.Parent == Pools.Root);
    }

    public SceneObject Grow()
    {
        // Inactive and under the root, the new member already passes FindFree's test.
        var member = template().Inactive();
        member.Name = name;
        Members.Add(Stage.Add(member, Pools.Root));
        return member;
    }
}
