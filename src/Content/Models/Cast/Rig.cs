namespace Whirran.Content.Models;

/// <summary>The skeleton that the whole cast shares.</summary>
internal static class Rig
{
    /// <summary>Faces look a little upwards, towards the match camera.</summary>
    public const float HeadTilt = -8;

    /// <summary>Stands on the ground and carries the hips, so that squashing it keeps the feet down.</summary>
    public const string Base = "Base";
    public const string Hips = BodyNames.Hips;

    /// <summary>Where the right paw holds a whirran, which lies along its +z.</summary>
    public const string Grip = "Grip";

    public static Vector3 HeadCenter => new(0, 1.3f, 0.02f);

    /// <summary>From the right shoulder.</summary>
    public static Vector3 Hand => new(0.28f, -0.21f, 0.05f);

    /// <summary>Builds the bones at rest, in the order of <see cref="Bone"/>; the hips hold all the others.</summary>
    public static SceneObject[] Build(Species species)
    {
        var bones = Enum.GetValues<Bone>();
        var joints = Array.ConvertAll(bones, bone => new SceneObject(bone == Bone.Hips ? Hips : bone.ToString()));
        joints[(int)Bone.Hips].At(species.JointOf(Bone.Hips));
        foreach (var bone in bones.Skip(1))
        {
            var parent = bone is Bone.LeftEar or Bone.RightEar ? Bone.Head : Bone.Hips;
            joints[(int)parent].Holding(joints[(int)bone].At(species.JointOf(bone) - species.JointOf(parent)));
        }

        // Out to the side and tipped up, so that its face shows both from the front and from above.
        var grip = new SceneObject(Grip).At(Hand);
        grip.Transform.LocalRotation = Quaternion.Around(Vector3.Right, 56) * Quaternion.Around(Vector3.Up, 132);
        joints[(int)Bone.RightArm].Holding(grip);
        return joints;
    }
}
