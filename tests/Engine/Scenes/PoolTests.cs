/*
 * Checks when a pool may lend an object again, and what becomes of its objects when the scene is
 * replaced.
 */
namespace Whirran.Tests.Engine.Scenes;

public sealed class PoolTests
{
    [Fact]
    public void An_object_is_lent_once_until_it_is_back_under_the_root_and_inactive()
    {
        using var game = new Launched();
        Pools.Define("Ball", () => new SceneObject("Ball"), size: 1);
        var first = Pools.Take("Ball")!;
        // The first object is still inactive but already lent, so the pool has to grow past its
        // size of 1.
        var second = Pools.Take("Ball", activate: true)!;
        Assert.NotSame(first, second);
        Assert.True(second.IsActiveInScene);
        Assert.Null(Pools.Take("Bat"));

        Pools.Return(second);
        // A second return must not list the object twice, or two later takes would share it.
        Pools.Return(second);
        Assert.Same(second, Pools.Take("Ball"));
        Assert.NotSame(second, Pools.Take("Ball"));
    }

    [Fact]
    public void Returned_objects_outlive_a_scene_and_those_left_in_it_are_replaced()
    {
        using var game = new Launched();
        Stage.Define("Next", () => []);
        Pools.Define("Ball", () => new SceneObject("Ball"));
        var field = Stage.Add(new SceneObject("Field")).Transform;
        var lost = Pools.Place("Ball", field, Vector3.One)!;
        var kept = Pools.Place("Ball", field, Vector3.One)!;
        Pools.ReturnAll();
        Assert.Same(lost, Pools.Place("Ball", field, Vector3.One));

        // Only "lost" is still under the field when the scene goes, so it dies with it, while
        // "kept" waits in the pool.
        Stage.Load("Next");
        game.Step(3);

        Assert.False(lost.Exists());
        Assert.Same(kept, Pools.Take("Ball"));
        Assert.True(Pools.Take("Ball").Exists());
    }
}
