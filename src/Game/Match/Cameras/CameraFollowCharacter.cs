/*
 * Moves its own local position each frame towards the fighter's local position plus the offset,
 * and stays where it is while there is no fighter.
 */
namespace Whirran.Match;

/// <summary>Trails a fighter at an offset.</summary>
public sealed class CameraFollowCharacter : Component
{
    public float OffsetX;
    public float OffsetY;
    public float OffsetZ;

    /// <summary>At 0 it does not lag at all.</summary>
    public float smoothTime = 0.3f;

    public CharacterBehavior? characterToFollow;

    /// <summary>
    /// Maths.Smooth carries its speed from frame to frame in this field, so nothing else should
    /// write to it.
    /// </summary>
    private Vector3 velocity;

    protected override void OnUpdate()
    {
        if (!characterToFollow.Exists())
            return;

        var target = characterToFollow.Transform.LocalPosition + new Vector3(OffsetX, OffsetY, OffsetZ);
        Transform.LocalPosition = smoothTime == 0
            ? target
            : Maths.Smooth(Transform.LocalPosition, target, ref velocity, smoothTime, Time.Delta);
    }
}
