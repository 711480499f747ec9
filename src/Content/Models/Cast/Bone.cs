namespace Whirran.Content.Models;

/// <summary>The bones that carry a fighter's mesh. Right is +x, as the fighter faces +z.</summary>
internal enum Bone
{
    Hips,
    Head,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
    Tail,
    LeftEar,
    RightEar,
    LeftWing,
    RightWing,
}
