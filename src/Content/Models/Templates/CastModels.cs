/*
 * Assembles a fighter from its species each time a template is run. Build gets the bones from Rig,
 * makes them ready to go limp, binds the mesh to them and hangs the roots for costume, hat,
 * replacement head, tears and weapon in place. The body, face and renderer refer to one another,
 * so they are created in that order of need before InitAllScript runs.
 */
namespace Whirran.Content.Models;

/// <summary>Body templates of the animals and bosses. A body stands on y = 0, faces +z and is about 2 tall.</summary>
public static class CastModels
{
    public static IReadOnlyList<string> CharacterIds { get; } = [.. Roster.Animals.Select(species => species.Id)];

    public static IReadOnlyList<string> BossIds { get; } = [.. Roster.Bosses.Select(species => species.Id)];

    public static Template Body(string id) => () => Build(Roster.Find(id));

    private static SceneObject Build(Species species)
    {
        // The array is indexed by the value of Bone, so its order has to match the enum.
        var bones = Rig.Build(species);
        var (hips, head) = (bones[(int)Bone.Hips], bones[(int)Bone.Head]);
        AddRagdoll(bones, species);

        var looks = FighterMaterials.For(species.Coat(Mood.Calm));
        var renderer = new MeshRenderer(species.Mesh, looks[0])
        {
            Bones = [.. bones.Select(bone => bone.Transform)],
            ShadowMesh = species.ShadowMesh,
        };
        var body = new CharacterBody
        {
            ListMaterialsRenderer = looks,
            SkinRoot = new SceneObject("RootSkin").At(-species.JointOf(Bone.Hips)).Transform,
            CryEffectGo = Tears.Build().At(OnHead(species.Brow)).Inactive(),
            physicMaterial = new PhysicsMaterial(Friction: 0.7f, Bounciness: 0.35f),
        };
        // SkinRoot is shifted back by the hips' joint, so a costume modelled around the body's
        // origin fits while it follows the hips.
        hips.Holding(body.SkinRoot.Object);
        head.Holding(
            new SceneObject(BodyNames.HatRoot).At(OnHead(species.Crown)).Turned(Rig.HeadTilt),
            new SceneObject(BodyNames.ReplaceHeadRoot).At(OnHead(Vector3.Zero)).Turned(Rig.HeadTilt),
            body.CryEffectGo);

        var model = new SceneObject(species.Id, FighterClips.NewAnimator(), renderer, body);
        var face = new FighterFace(species, body, renderer);
        model.With(face, face.Coats, new CloseUp(species.FineMesh)).Holding(
            new SceneObject(Rig.Base).Holding(hips),

            // A dash hits what is ahead, however the arm swings; only the whirran's mesh goes with the paw.
            new SceneObject(BodyNames.WeaponRoot).At(0, 0.35f, 0.4f).Scaled(WhirranModels.HeldScale));
        // Stays last, when the named roots and the components are attached.
        body.InitAllScript();
        return model;

        // Takes the head's joint away because the results are used as positions under the head
        // bone.
        Vector3 OnHead(Vector3 point) => Species.OnHead(point) - species.JointOf(Bone.Head);
    }

    private static void AddRagdoll(SceneObject[] bones, Species species)
    {
        // The hips get no joint, as the other limp parts are the ones that are tied on.
        Limp(Bone.Hips, new Vector3(0, 0.1f, 0), radius: 0.4f);
        Limp(Bone.Head, Rig.HeadCenter - species.JointOf(Bone.Head), radius: 0.56f).Add(new Joint { SwingLimit = 22 });
        Limp(Bone.RightArm, Rig.Hand, radius: 0.14f).Add(new Joint { SwingLimit = 65 });
        Limp(Bone.LeftArm, Rig.Hand with { X = -Rig.Hand.X }, radius: 0.14f).Add(new Joint { SwingLimit = 65 });
        foreach (var leg in (Bone[])[Bone.LeftLeg, Bone.RightLeg])
            Limp(leg, new Vector3(0, -0.16f, 0.04f), radius: 0.14f).Add(new Joint());

        // The colliders start disabled, so the spheres stay out of collisions until they are
        // enabled. Returns the bone so that the caller can add a joint.
        SceneObject Limp(Bone bone, Vector3 center, float radius) => bones[(int)bone]
            .OnLayer(GameConst.LayerDefine.LBodyPartCharacter)
            .With(new RigidBody(), new SphereCollider { Center = center, Radius = radius, Enabled = false });
    }
}
