namespace Whirran.Engine.Scenes;

/// <summary>Positions a transform by its place in the tree, and so has to hear when that changes.</summary>
internal interface IPlacement
{
    void ParentChanged(bool keptWorldPose);

    /// <summary>A child came, went or was switched on or off.</summary>
    void ChildrenChanged();
}
