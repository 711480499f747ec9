using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

/// <summary>Draws the current launch: cameras into textures, cameras onto the screen, then the UI.</summary>
internal sealed partial class Renderer
{
    private const int FramesBetweenSweeps = 600;
    private static readonly Color Backdrop = Color.Hex(0x14224F);

    private readonly GL gl;
    private readonly DriverLedger ledger = new();
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly MeshPainter meshPainter;
    private readonly BatchPainter batchPainter;
    private readonly TriangleBatch batch = new();
    private readonly TriangleBatch ui = new();
    private readonly List<PosedMesh> posed = [];
    private int posedCount;
    private int frame;

    public Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshCache(gl, ledger);
        textures = new TextureCache(gl, ledger);
        meshPainter = new MeshPainter(gl, textures, Counts);
        batchPainter = new BatchPainter(gl, textures, Counts);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public FrameCounts Counts { get; } = new();

    /// <summary>What it has handed the driver and not deleted: pictures, meshes, surfaces and shadow maps.</summary>
    public long DriverBytes => ledger.Bytes;

    private ReadOnlySpan<PosedMesh> Posed => CollectionsMarshal.AsSpan(posed)[..posedCount];

    /// <summary>As of the last frame drawn: an opaque picture fills the window, and the world is not on show.</summary>
    public bool IsWorldCovered => ui.Cover != null;

    /// <summary>A picture or mesh that was asked for is still being made, or waits to be handed over.</summary>
    public bool IsMaking => textures.IsMaking || meshes.IsMaking;

    /// <summary>The largest the screen is expected to be, in pixels: the display's size, or zero if unknown.</summary>
    public Vector2 LargestScreen { get; set; }

    public void Draw(Surface screen)
    {
        Counts.Reset();
        LayOutUi();
        ExpectAssets();
        PoseMeshes();

        var smooth = SmoothScreen(screen);
        DrawIntoTextures(smooth);
        DrawWorld(screen, smooth);
        DrawUi(screen);
        if (ScreenCapture.IsRequested)
        {
            using var picture = screen.Read();
            ScreenCapture.Deliver(picture);
        }

        meshes.UploadOneMade();
        textures.UploadOneMade();

        if (++frame % FramesBetweenSweeps == 0)
        {
            meshes.Sweep(Retention.WhileUsed);
            textures.Sweep(Retention.WhileUsed);

            // The driver and the painters free blocks all through a scene, and they would stay ours until the next.
            NativeHeap.TrimElsewhere();
        }
    }

    /// <summary>Lets go of the pictures and the scenery that only earlier scenes needed.</summary>
    public void FreeLeftovers()
    {
        meshes.ForgetUse();
        textures.ForgetUse();

        // What the last frame showed belongs to the scene that has just gone.
        LayOutUi();
        ExpectAssets();
        meshes.Sweep(Retention.ForScene);
        textures.Sweep(Retention.ForScene);

        // Menus have no world to cast shadows in or to smooth, and a match makes its map afresh anyway.
        if (Camera.Main == null)
        {
            FreeShadowMap();
            FreeSmoothScreen();
        }
    }

    private void LayOutUi()
    {
        ui.Clear();
        Guard.Run(Canvas.DrawAll, ui);
    }

    private void ExpectAssets()
    {
        batchPainter.Expect(ui);
        foreach (var source in Running<MeshRenderer>.All)
        {
            meshes.Expect(source.Mesh);
            meshes.Expect(source.ShadowMesh ?? source.Mesh);
            textures.Expect(source.Material.Texture);
        }

        // What a scene shows later is handed over while it is covered: a large texture holds up the frame it first
        // shows in for as long as several frames take.
        foreach (var upcoming in Running<Upcoming>.All)
        {
            foreach (var mesh in upcoming.Meshes)
            {
                meshes.Expect(mesh);
                if (IsWorldCovered)
                    meshes.UploadIfMade(mesh);
            }

            foreach (var texture in upcoming.Textures)
            {
                textures.Expect(texture);
                if (IsWorldCovered)
                    textures.UploadIfMade(texture);
            }
        }
    }

    private void PoseMeshes()
    {
        posedCount = 0;
        foreach (var source in Running<MeshRenderer>.All)
        {
            if (source.Material.Tint.A <= 0)
                continue;

            if (posedCount == posed.Count)
                posed.Add(new PosedMesh());
            posed[posedCount++].Take(source, meshes[source.Mesh], meshes[source.ShadowMesh ?? source.Mesh]);
        }

        // Spare entries would keep an unloaded scene alive.
        if (posed.Count > 2 * posedCount)
            posed.RemoveRange(posedCount, posed.Count - posedCount);
    }

    /// <param name="smooth">Where the world is drawn first, to be anti-aliased into the screen.</param>
    private void DrawWorld(Surface screen, Surface? smooth)
    {
        var main = Camera.Main;
        var shadows = main == null ? null : UpdateShadows(main);
        var surface = smooth ?? screen;
        surface.Bind();

        // A single pixel is enough to have a world's pictures and shaders ready by the time its cover lifts.
        var (width, height) = IsWorldCovered ? (1, 1) : (screen.Width, screen.Height);
        gl.Viewport(0, 0, (uint)width, (uint)height);

        bool isBlank = true;
        foreach (var camera in Running<Camera>.All)
        {
            if (camera is { Target: not null } or { LayerMask: 0, Background: null })
                continue;

            ClearAsFarAs(screen, camera.Background ?? (isBlank ? Backdrop : null));
            DrawView(camera, camera == main ? shadows : null);
            if (IsWorldCovered && camera == main)
                Rehearse(Viewpoint.Of(camera, shadows));
            isBlank = false;
        }

        if (isBlank)
            ClearAsFarAs(screen, Backdrop);
        if (surface != screen && !IsWorldCovered)
            surface.ResolveInto(screen);
    }

    private void DrawUi(Surface screen)
    {
        screen.Bind();
        gl.Disable(EnableCap.DepthTest);
        var pixelsToClip = Matrix4x4.CreateScale(2f / screen.Width, 2f / screen.Height, 0);
        batchPainter.Draw(ui, pixelsToClip with { Translation = new Vector3(-1, -1, 0) });
    }

    /// <summary>Clears the depth, and the colour when one is given.</summary>
    private void Clear(Color? color)
    {
        gl.DepthMask(true);
        if (color is var (red, green, blue, alpha))
            gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color == null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
