/*
 * Wires a match together around one GameplayBManager. Build makes the manager first, and the
 * helpers then store cameras, name tags and bot manager in its fields while they create the scene
 * objects that carry them. Four virtual cameras follow one shared mark and differ in distance,
 * pitch and blend time; their priorities decide which one counts, and VictoryView raises its own
 * once the player has won.
 */
using Whirran.Content.Fighters;
using Whirran.Content.Models;
using Whirran.Content.Screens.Hud;
using Whirran.Content.Screens.Kit;

namespace Whirran.Content.Scenes;

/// <summary>Everything of a match but its arena, which the match manager adds.</summary>
internal static class MatchScene
{
    public const float FieldOfView = 34;

    private const float NameLayerHalfHeight = 5;

    public static readonly Color Horizon = Color.Hex(0x8FD8F5);

    public static IEnumerable<SceneObject> Build()
    {
        var match = new GameplayBManager { Tutorial = new TutorialManager() };
        // Entries are evaluated from top to bottom, and the order matters: Cameras fills
        // match.CameraManagers, which the next entry passes to NameLayer. The manager itself goes
        // in last, once its other parts are set.
        return
        [
            Cameras(match),
            NameLayer(match.UIName = new UIName(), match.CameraManagers),
            HudTemplate.Build(match),
            LessonMarks.Build(match.Tutorial),
            (match.CharacterRoot = new SceneObject("Fighters").Transform).Object,
            new SceneObject("SkillDrops", new SkillDropManager()),
            new SceneObject("Latecomers", Latecomers()),
            new SceneObject("Match", match.botManager = new BotManager(), new TimeManager(), match),
        ];
    }

    private static Upcoming Latecomers() => new(
        [.. Roster.All.SelectMany(species => new[] { species.Mesh, species.ShadowMesh })],
        [
            AimArrow.Sprite.Texture, Icons.Play.Texture, Plates.Panel.Texture, HudPictures.Pointer.Texture,
            .. CastModels.BossIds.Select(id => Portraits.Head(id).Texture),
        ]);

    private static SceneObject Cameras(GameplayBManager match)
    {
        var cameras = match.CameraManagers = new CameraManager();
        var mark = cameras.CameraLookAt = new SceneObject("LookAt").Transform;
        cameras.CameraPlayerReady = View(distance: 17, pitch: 36, aimHeight: 2.1f, blendSeconds: 1);
        cameras.CameraGameplay = View(distance: 37, pitch: 55, aimHeight: 0.5f, blendSeconds: 1.1f);
        cameras.CameraPlayerDead = View(distance: 19, pitch: 58, aimHeight: 0.5f, blendSeconds: 1.2f);
        // The victory view stays out of the camera manager's fields; VictoryView alone receives it
        // and changes its priority.
        var victory = View(distance: 20, pitch: 40, aimHeight: 0.3f, blendSeconds: 0.8f);
        cameras.CameraPlayerReady.Priority = 1;
        return new SceneObject("Cameras", cameras).Holding(
            mark.Object,
            new SceneObject("Camera", cameras.mCamera = new Camera { Background = Horizon, Near = 2 }, new CameraRig()),
            new SceneObject("ReadyView", cameras.CameraPlayerReady),
            new SceneObject("PlayView", cameras.CameraGameplay),
            new SceneObject("DeathView", cameras.CameraPlayerDead),
            new SceneObject("VictoryView", victory, new VictoryView(match, victory)));

        // Turns the backward direction by the pitch, so the camera ends up behind and above the
        // mark: 17 away at 36 degrees is about 13.8 back and 10 up. The aim height goes into both
        // the position and the aim point, so changing it shifts the view without altering its
        // tilt.
        VirtualCamera View(float distance, float pitch, float aimHeight, float blendSeconds) => new()
        {
            Follow = mark,
            Offset = Quaternion.FromEuler(pitch, 0, 0).Turn(-Vector3.Forward) * distance + Vector3.Up * aimHeight,
            AimOffset = Vector3.Up * aimHeight,
            FieldOfView = FieldOfView,
            BlendSeconds = blendSeconds,
        };
    }

    private static SceneObject NameLayer(UIName names, CameraManager views)
    {
        // Seen as closely as in the death view, the tags would lie on their wearers' faces.
        var canvas = Ui.Canvas("NameTags", HudTemplate.Order - 1).With(
            names.Canvas = new UiGroup(), names,
            new FadedWhile(() => views.CameraPlayerDead.Priority > views.CameraGameplay.Priority));
        // The canvas and the UIName must share this camera, or tags would be placed by one view
        // and drawn by another.
        canvas.Camera = names.UICamera = new Camera { FlatHalfHeight = NameLayerHalfHeight, LayerMask = 0 };
        return new SceneObject("NameLayer").Holding(new SceneObject("NameCamera", names.UICamera), canvas.Object);
    }
}
