namespace Whirran.Engine.Input;

/// <summary>One row of an asset's bindings: a control, a composite, or a part of the composite before it.</summary>
/// <param name="Path">A control path; for a composite, the name that it is registered under.</param>
public sealed record InputBinding(
    string Action = "",
    string Path = "",
    string Name = "",
    string Id = "",
    string Interactions = "",
    bool IsComposite = false,
    bool IsPartOfComposite = false)
{
    /// <summary>True when every text that the mask fills in is the same here.</summary>
    public bool Matches(InputBinding mask) =>
        Agrees(mask.Action, Action) && Agrees(mask.Path, Path) && Agrees(mask.Name, Name) && Agrees(mask.Id, Id);

    private static bool Agrees(string wanted, string actual) => wanted == "" || wanted == actual;
}
