/*
 * Looks maps and their pictures up by id with linear searches, where the first match wins.
 */
namespace Whirran.Data;

/// <summary>The maps; the first is the default.</summary>
public sealed class MapDataConfig
{
    public List<MapData> MapDatas = [];
    public List<MapAsset> MapAssets = [];

    public MapData GetMapById(string? id)
    {
        if (MapDatas.Find(map => map.ID == id) is { } found)
            return found;

        Log.Error("Didn't found this map, id: " + id);
        // Needs at least one map; FindMapAssetById gives null for an unknown id instead.
        return MapDatas[0];
    }

    public MapAsset? FindMapAssetById(string? id) => MapAssets.Find(asset => asset.Id == id);

    public bool ContainsID(string? id) => MapDatas.Exists(map => map.ID == id);
}
