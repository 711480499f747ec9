/*
 * Checks how two singleton base classes tie their instance to the scene objects that carry it:
 * creation on first access, replacement by a placed component, teardown and reload. Each test
 * launches its own game, and looks at a scene requested with Stage.Load only after a game.Step.
 */
namespace Whirran.Tests.Framework.Singletons;

public sealed class SingletonTests
{
    [Fact]
    public void An_instance_is_created_once_and_replaced_by_the_next_scenes()
    {
        using var game = new Launched();
        var created = Service.Instance;
        Assert.Equal("[@Service]", created.Object.Name);
        Assert.Same(created, Service.Instance);

        Stage.Define("Next", () => [new SceneObject("Placed", new Service())]);
        Stage.Load("Next");
        game.Step();

        // Validity is asked before Instance is read, because that read finds the placed component
        // or creates one.
        Assert.False(Service.IsInstanceValid());
        Assert.Equal("Placed", Service.Instance.Object.Name);
    }

    [Fact]
    public void Nothing_is_created_while_a_scene_is_taken_down()
    {
        using var game = new Launched();
        Stage.Add(new SceneObject("Leaver", new AsksOnDestroy()));
        Stage.Define("Empty", () => []);
        Stage.Load("Empty");
        game.Step();

        Assert.Null(Stage.Find<Service>());
        Assert.False(Service.IsInstanceValid());
    }

    [Fact]
    public void Kept_objects_outlive_a_reload_and_their_copies_do_not()
    {
        using var game = new Launched();
        Stage.Define("Menu", () => [new("Kept", new GlobalData(), new Service()), new("First", new Manager())]);
        Stage.Load("Menu");
        game.Step();
        var (service, manager) = (Service.Instance, Manager.instance);

        // The definition builds new objects at each load, so Same and Single together show that
        // the second pair went and the first stayed.
        Stage.Load("Menu");
        game.Step();

        Assert.Same(service, Assert.Single(Stage.FindAll<Service>()));
        Assert.Same(manager, Assert.Single(Stage.FindAll<Manager>()));
    }

    private sealed class Service : SingletonComponent<Service>;

    private sealed class Manager : Zorvik.GUI.SingletonComponent<Manager>;

    private sealed class AsksOnDestroy : Component
    {
        /// <summary>
        /// Instance still answers here, yet the test finds no Service on the stage afterwards.
        /// </summary>
        protected override void OnDestroy() => Assert.NotNull(Service.Instance);
    }
}
