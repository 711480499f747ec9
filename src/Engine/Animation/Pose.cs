namespace Whirran.Engine.Animation;

/// <summary>
/// What clips write to: offsets from the rest pose of the objects under an animated one, by name ("" is that object
/// itself). Offsets add up, which is also how clips blend. A name that the tree lacks is ignored.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, Bone> bones = [];
    private readonly List<Bone> moved = [];

    /// <summary>Takes the tree as it stands for the rest pose.</summary>
    internal Pose(Transform root)
    {
        bones[""] = new Bone(root);
        foreach (var transform in root.Descendants())
            bones.TryAdd(transform.Object.Name, new Bone(transform));
    }

    internal float Weight { get; set; } = 1;

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0)
    {
        Find(bone)?.Offset += new Vector3(x, y, z) * Weight;
        return this;
    }

    /// <summary>In degrees.</summary>
    public Pose Turn(string bone, float pitch = 0, float yaw = 0, float roll = 0)
    {
        // Whole turns are dropped from a fading clip, or it would unwind its spin.
        if (Weight < 1)
            (pitch, yaw, roll) = (Shortest(pitch), Shortest(yaw), Shortest(roll));
        Find(bone)?.Angles += new Vector3(pitch, yaw, roll) * Weight;
        return this;
    }

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(string bone, float x, float y, float z)
    {
        Find(bone)?.Growth += (new Vector3(x, y, z) - Vector3.One) * Weight;
        return this;
    }

    /// <summary>Changes the height by a factor and keeps the volume: below 1 squashes.</summary>
    public Pose Stretch(string bone, float factor) =>
        Scale(bone, 1 / MathF.Sqrt(factor), factor, 1 / MathF.Sqrt(factor));

    /// <summary>Writes the gathered offsets to the transforms and starts afresh.</summary>
    internal void Apply()
    {
        foreach (var bone in moved)
            bone.Apply();
    }

    private static float Shortest(float degrees) => Maths.AngleBetween(0, degrees);

    private Bone? Find(string name)
    {
        if (bones.TryGetValue(name, out var bone) && !bone.IsListed)
        {
            bone.IsListed = true;
            moved.Add(bone);
        }

        return bone;
    }

    private sealed class Bone(Transform transform)
    {
        public Vector3 Offset, Angles, Growth;
        public bool IsListed;

        private readonly Vector3 restPosition = transform.LocalPosition;
        private readonly Quaternion restRotation = transform.LocalRotation;
        private readonly Vector3 restScale = transform.LocalScale;
        private bool drivesPosition, drivesRotation, drivesScale;

        // What no clip has ever changed is left to others, such as the layout.
        public void Apply()
        {
            if (drivesPosition |= Offset != default)
                transform.LocalPosition = restPosition + Offset;
            if (drivesRotation |= Angles != default)
                transform.LocalRotation = restRotation * Quaternion.FromEuler(Angles);
            if (drivesScale |= Growth != default)
                transform.LocalScale = restScale * (Vector3.One + Growth);
            Offset = Angles = Growth = default;
        }
    }
}
