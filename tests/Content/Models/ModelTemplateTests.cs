/*
 * Builds models from their templates and checks their meshes, how held items and costumes follow a
 * body, and that a knocked-out face is ready before it is needed. Each test launches its own game,
 * and those about motion or bones turn drawing on and step it before they read the scene. Only the
 * face test uses a real renderer, through Photographing. The collection keeps these tests from
 * running beside others that share the display, since that helper changes settings of the whole
 * process.
 */
using System.Diagnostics;
using SDL;
using Whirran.Content.Models;
using Whirran.Content.Tables;
using Whirran.Desktop;
using Whirran.Tests.Desktop;

namespace Whirran.Tests.Content.Models;

[Collection(nameof(InProcessDisplay))]
public sealed class ModelTemplateTests(VirtualDisplay display)
{
    [Fact]
    public void Every_model_is_sound_and_within_its_triangle_budget()
    {
        using var game = new Launched();
        (Template Template, int Budget)[] models =
        [
            .. CastModels.CharacterIds.Select(id => (CastModels.Body(id), 1600)),
            .. CastModels.BossIds.Select(id => (CastModels.Body(id), 2500)),
            .. WhirranModels.Ids.Select(id => (WhirranModels.Projectile(id), 300)),
            .. Costumes.Ids.Select(id => (Costumes.Skin(id), 400)),
        ];

        Assert.All(models, model =>
        {
            var root = model.Template();
            foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                var data = renderer.Mesh.Data;
                Assert.True(data.Indices.Length / 3 <= model.Budget, $"{root} has {data.Indices.Length / 3}.");
                // Vertices are reached through the indices, so one that no triangle uses is not
                // checked.
                Assert.All(data.Indices.Select(index => data.Vertices[index]), vertex =>
                {
                    Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f);
                    // A mesh without bones gives Max(-1, 0) = 0, so its vertices must name bone 0;
                    // with five bones, 0 to 4 pass.
                    Assert.InRange(vertex.Bone, 0, Math.Max(renderer.Bones.Count - 1, 0));
                });
            }
        });
    }

    [Fact]
    public void A_dance_moves_the_held_whirran_but_not_its_hit_check()
    {
        using var game = new Launched();
        game.Host.Draws = true;
        Stage.Add(new SceneObject("Tables", GameTables.Load()));
        var body = Show("tiger");
        var whirran = WhirranModels.Projectile("axe")().Require<WhirranProjectileBehavior>();
        body.WhirranHandRoot.Object.Holding(whirran.Object);
        whirran.Init(null, 0);
        game.Step();
        // Both places are read after a step and before the dance, as the base for the comparison
        // below.
        var (mesh, hitCheck) = (whirran.MeshRoot.Position, whirran.HitCheck.Transform.Position);

        body.SetAnim(CharacterAnim.Victory);
        game.RunFor(0.3f);

        Assert.True(Vector3.Distance(mesh, whirran.MeshRoot.Position) > 0.1f);
        Assert.Equal(hitCheck, whirran.HitCheck.Transform.Position);
    }

    [Fact]
    public void A_costume_that_is_handed_on_puts_its_cap_on_the_new_wearer()
    {
        using var game = new Launched();
        game.Host.Draws = true;
        var costume = Costumes.Skin("melon")();

        // One costume goes to both in turn. The frog's pass is the telling one: bones still bound
        // to the pig would lack the frog's hat root.
        foreach (var wearer in (CharacterBody[])[Show("pig"), Show("frog")])
        {
            wearer.SkinRoot!.Object.Holding(costume);
            game.Step();
            Assert.Contains(wearer.HatRoot, costume.GetInChildren<MeshRenderer>()!.Bones);
        }
    }

    [Fact]
    public void A_fighter_has_the_face_of_its_first_knock_painted_before_the_knock()
    {
        // Painted only when it is first worn, the picture would hold up the frame of the first knockout in a match.
        using var game = new Launched();
        using var studio = Photographing(game);
        var body = Show("pig");
        Stage.Add(new SceneObject("Fighter", new CharacterBehavior()).Holding(body.Object));
        Stage.Add(new SceneObject("Camera", new Camera { FlatHalfHeight = 3 }).At(0, 1, -10));
        var waited = Stopwatch.StartNew();
        // Pictures are made over several frames, so the game is stepped and drawn until none is in
        // the making. Running out of the thirty seconds does not fail here; the checks that follow
        // decide.
        do
        {
            game.Step();
            studio.Photograph().Dispose();
        }
        while (studio.IsMaking && waited.Elapsed < TimeSpan.FromSeconds(30));

        var dazed = Roster.Animals.Single(species => species.Id == "pig").Coat(Mood.Dazed);
        Assert.Contains(dazed, body.Object.Require<Upcoming>().Textures.ToArray());
        // Taken once the pictures are made: an equal count after the knock shows that wearing the
        // face handed the driver nothing more.
        long held = studio.DriverBytes;

        body.SetAnim(CharacterAnim.Dead);
        game.Step();
        studio.Photograph().Dispose();

        Assert.Same(dazed, body.Object.Require<MeshRenderer>().Material.Texture);
        Assert.Equal(held, studio.DriverBytes);
    }

    /// <summary>The real renderer, on the display of the tests that draw.</summary>
    private Studio Photographing(Launched game)
    {
        // Both settings must precede the Studio, because SDL reads them when its video starts.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        game.Host.ScreenSize = new Vector2(200);
        return new Studio(game.Runtime);
    }

    private static CharacterBody Show(string id) => Stage.Spawn(CastModels.Body(id)).Require<CharacterBody>();
}
