/*
 * Keeps one step per map event as long as entries come in through SetData, because IndexOf stops
 * at the first entry that matches.
 */
namespace Whirran.Data;

/// <summary>Ladder steps by map event.</summary>
public sealed class ProgressionUser
{
    public List<ProgressionUserData> ListProgressionUser = [];

    public bool ContainsKey(MapEvent mapEvent) => IndexOf(mapEvent) >= 0;

    public void SetData(MapEvent mapEvent, ProgressionUserInfo step)
    {
        var entry = new ProgressionUserData { MapEvent = mapEvent, ProgressionUserInfos = step };
        if (IndexOf(mapEvent) is >= 0 and var index)
            ListProgressionUser[index] = entry;
        else
            ListProgressionUser.Add(entry);
    }

    /// <summary>
    /// An event without an entry gets a fresh step that is not stored; changes to it need SetData.
    /// </summary>
    public ProgressionUserInfo GetData(MapEvent mapEvent) =>
        IndexOf(mapEvent) is >= 0 and var index ? ListProgressionUser[index].ProgressionUserInfos : new();

    private int IndexOf(MapEvent mapEvent) => ListProgressionUser.FindIndex(entry => entry.MapEvent == mapEvent);
}
