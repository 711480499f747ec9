namespace Whirran.Characters;

// Run on a model while its template is being built.
public sealed partial class CharacterBody
{
    private static readonly Vector3 HeadRootOffset = new(1.25f, 0.03f, 0);

    /// <summary>Finds the animator, the meshes, the ragdoll and the named bones, and notes the rest pose.</summary>
    public void InitAllScript()
    {
        var bones = Transform.Descendants().ToList();
        _Animator = Object.GetInChildren<Animator>(includeInactive: true)!;
        ListRenderer = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        characterColliderList = Object.GetAllInChildren<Collider>(includeInactive: true);
        characterRigidbodyList = Object.GetAllInChildren<RigidBody>(includeInactive: true);
        characterTranformList = bones.ConvertAll(
            bone => new TranformDefaultPosition(bone, bone.LocalPosition, bone.LocalRotation, bone.LocalScale));

        PivotCamera = Bone(BodyNames.Hips)!;
        WhirranHandRoot = Bone(BodyNames.WeaponRoot)!;
        HatRoot = Bone(BodyNames.HatRoot);
        ReplaceHeadRoot = Bone(BodyNames.ReplaceHeadRoot);

        Transform? Bone(string name) => bones.Find(bone => bone.Object.Name == name);
    }

    /// <summary>Gives a model that has only a bone called "head" the two roots that hats need.</summary>
    public void AddHeadAndReplaceRoot()
    {
        foreach (var head in Transform.Descendants().Where(bone => bone.Object.Name == "head").ToList())
        {
            foreach (var child in head.Children.ToList())
                child.Object.DestroyNow();

            HatRoot = new SceneObject("HeadRoot").At(HeadRootOffset).Transform;
            ReplaceHeadRoot = new SceneObject("HeadReplaceRoot").At(HeadRootOffset).Transform;
            head.Object.Holding(HatRoot.Object, ReplaceHeadRoot.Object);
        }
    }
}
