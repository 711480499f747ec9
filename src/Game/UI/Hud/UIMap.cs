/*
 * Keeps one icon for each fighter and pins it to the screen's border in the fighter's direction.
 * Init must come first, as it measures the arena; until then UpdatePlayerLocaltion returns at
 * once. Each update fits the map to the current screen, then converts every fighter's ground
 * position to map units, shifts it so that the player sits in the middle, and clamps it to the
 * border. Icons are created on first need and live until RemovePlayerIcon.
 */
namespace Whirran.UI;

/// <summary>Points out the fighters that are off screen, with icons pinned to the border.</summary>
public sealed class UIMap : Component
{
    public Template botIconTemplate = null!;
    public Template bossIconTemplate = null!;

    /// <summary>Anchored to the middle of the layer by its bottom left corner.</summary>
    public UiRect playerIconHolder = null!;
    public UiGroup? MapCanvas;

    /// <summary>How many screens high the scaled map is.</summary>
    public float multiple = 6;
    public float margin = 35;

    private const float Overhang = 60;

    private readonly Dictionary<CharacterBehavior, MapPlayerIcon> characterIcon = [];
    private Rect? arena;
    private Canvas? screen;
    private Vector2 mapSize;
    private Vector2 reach;
    private Vector2 centerPos;
    private Vector2 prefixMainPos;

    public void Init(EnviromentMap map)
    {
        var bounds = new Rect(
            new Vector2(map.Left.Position.X, map.Bottom.Position.Z),
            new Vector2(map.Right.Position.X, map.Top.Position.Z));
        // Both sides are divided by later, so a flat arena is refused here, before any field
        // changes.
        if (bounds.Width == 0 || bounds.Height == 0)
            throw new InvalidOperationException($"The markers of \"{map.MapID}\" enclose no area.");

        arena = bounds;
        screen = Canvas.Of(Transform);
        FitScreen(bounds);
    }

    /// <summary>
    /// Changes the alpha alone, so icons go on being updated while the map is hidden.
    /// </summary>
    public void ToggleMap(bool isOn) => (MapCanvas ??= Object.Require<UiGroup>()).Alpha = isOn ? 1 : 0;

    public void UpdatePlayerLocaltion(IReadOnlyList<CharacterBehavior> players)
    {
        if (arena is not { } bounds || !App.IsDrawn)
            return;

        // The window may have been resized since the last frame.
        FitScreen(bounds);
        var view = CameraManager.Instance.mCamera.Frustum;
        for (int i = 0; i < players.Count; i++)
            UpdateIconLocation(players[i], bounds, view);
    }

    public void RemovePlayerIcon(CharacterBehavior player)
    {
        // Forgets the icon as well as destroying it; if the fighter is passed to an update again,
        // it gets a new one.
        if (characterIcon.Remove(player, out var icon))
            icon.Object.Destroy();
    }

    /// <summary>
    /// For a living fighter this lasts until the next update, which decides afresh from the
    /// camera's view.
    /// </summary>
    public void UpdateIconVisibility(CharacterBehavior player, bool show) =>
        characterIcon.GetValueOrDefault(player)?.Show(show);

    /// <summary>
    /// With the default settings, a 1920 by 1080 screen gives a frame of 1980 by 1140. An arena
    /// twice as wide as high then makes a map of 13680 by 6840, and icons may stray 955 sideways
    /// and 535 up or down from the middle.
    /// </summary>
    private void FitScreen(Rect bounds)
    {
        var frame = (screen?.Rect.Size ?? Canvas.DesignSize) + new Vector2(Overhang);
        mapSize = new Vector2(bounds.Width / bounds.Height, 1) * frame.Y * multiple;
        centerPos = mapSize / 2;
        reach = frame / 2 - new Vector2(margin);
        playerIconHolder.Size = mapSize;
        // The holder hangs by its bottom left corner, so moving it back by half its size puts the
        // map's centre on the layer's middle.
        playerIconHolder.AnchoredPosition = -centerPos;
    }

    private MapPlayerIcon InitCharacterIcon(CharacterBehavior player) => AddIcon(player, botIconTemplate);

    private MapPlayerIcon InitBossCharacterIcon(CharacterBehavior player) => AddIcon(player, bossIconTemplate);

    private MapPlayerIcon AddIcon(CharacterBehavior player, Template template) =>
        characterIcon[player] = Stage.Spawn(template, playerIconHolder.Transform).Require<MapPlayerIcon>();

    private void UpdateIconLocation(CharacterBehavior player, Rect bounds, in Frustum view)
    {
        var icon = characterIcon.GetValueOrDefault(player)
            ?? (player.isBoss ? InitBossCharacterIcon(player) : InitCharacterIcon(player));
        var position = player.Transform.DrawPosition;
        // A dead fighter out of view is neither shown nor hidden here, so its icon keeps its last
        // state.
        if (view.Contains(position))
            icon.Show(false);
        else if (!player.IsDead)
            icon.Show(true);

        // The share of the arena covered from its lower corner, 0 to 1 on each axis, is scaled to
        // the map. On a map 13680 wide, 10 units in an arena 100 wide become 1368.
        var point = (position.XZ - bounds.Min) / bounds.Size * mapSize;
        // The offset that brings the player to the centre is kept in a field, because the other
        // fighters' icons are shifted by it too.
        if (player.isPlayerControl)
            prefixMainPos = centerPos - point;
        icon.UiRect.AnchoredPosition = Vector2.Clamp(point + prefixMainPos, centerPos - reach, centerPos + reach);
    }
}
