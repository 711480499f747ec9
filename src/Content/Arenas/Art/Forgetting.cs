namespace Whirran.Content.Arenas;

/// <summary>Lets an object's assets go when it is destroyed, for those that are made again when next wanted.</summary>
internal sealed class Forgetting(Action forget) : Component
{
    protected override void OnDestroy() => forget();
}
