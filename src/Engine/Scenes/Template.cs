namespace Whirran.Engine.Scenes;

/// <summary>Builds a fresh tree that is in no scene yet; <see cref="Stage.Spawn"/> brings it to life.</summary>
public delegate SceneObject Template();
