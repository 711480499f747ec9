namespace Whirran.Engine.Physics;

/// <summary>A component that hears when its object's body has bounced off scenery.</summary>
public interface IContactEnter
{
    void OnContactEnter(in Contact contact);
}
