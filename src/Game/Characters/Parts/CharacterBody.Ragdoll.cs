/*
 * Switches a model between its animator and its physics ragdoll. EnableRagdoll and ResetRagdoll
 * call SetLimp with opposite values, and ResetRagdoll also returns the bones to the rest pose.
 * InitAllScript fills the three lists beforehand; while they are empty, the loops do nothing.
 */
namespace Whirran.Characters;

public sealed partial class CharacterBody
{
    public bool isDragdollOnDead = true;
    public PhysicsMaterial? physicMaterial;

    private List<Collider> characterColliderList = [];
    private List<RigidBody> characterRigidbodyList = [];
    private List<TranformDefaultPosition> characterTranformList = [];

    public void EnableAnimator()
    {
        // Physics lets go before the animator starts, so the two never drive the bones together.
        ResetRagdoll();
        _Animator.Enabled = true;
    }

    public void EnableRagdoll()
    {
        _Animator.Enabled = false;

        // A body caught squashed or stretched would shear as it tumbles.
        foreach (var rest in characterTranformList)
            rest.Bone.LocalScale = rest.Scale;
        SetLimp(true);
    }

    public void ResetRagdoll()
    {
        SetLimp(false);
        foreach (var (bone, position, rotation, _) in characterTranformList)
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
    }

    /// <summary>Throws the ragdoll up and along the direction.</summary>
    public void AddForceBody(Vector3 direction)
    {
        // Y is replaced, not added to: (2, 5, 0) becomes (2, 1, 0) before scaling, so the
        // direction's length affects only the sideways push.
        var force = (direction with { Y = 1 }) * FighterScene.ConfiguredStats.DeadForceWidth;
        foreach (var body in characterRigidbodyList)
            body.AddForce(force);
    }

    private void SetLimp(bool limp)
    {
        foreach (var collider in characterColliderList)
        {
            collider.Enabled = limp;
            collider.Material = physicMaterial ?? collider.Material;
        }

        foreach (var body in characterRigidbodyList)
        {
            // Cleared both ways, so neither a fall nor a revival inherits old motion.
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            if (limp)
                body.Mass = FighterScene.ConfiguredStats.DeadMass;
            body.UsesGravity = limp;
        }
    }

    private sealed record TranformDefaultPosition(Transform Bone, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
