namespace Whirran.Engine.Scenes;

/// <summary>An object, or a part that stands for its object, so that a template can nest either.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
