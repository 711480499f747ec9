namespace Whirran.UI;

/// <summary>The choice of arena. It opens over the home or end screen, with a guide when a map is new.</summary>
public sealed class MapOcean : GUIBase
{
    public List<OceanChild> OceanChilds = [];
    public ChoseOceanPopup choseMapPopup = null!;
    public OceanTutorial tutorial = null!;

    private OceanTutorial.Placement placement;

    /// <summary>Null until the ladder has unlocked a map.</summary>
    public static string? LastMapIdUnlocked => Record.listMapUnlocked.LastOrDefault();

    /// <summary>Whether the guide to the latest unlocked map is done; without such a map there is none to do.</summary>
    public static bool IsFinishTutorial
    {
        get => LastMapIdUnlocked == null || StoredSettingsHelper.GetInt(TutorialKey) > 0;
        set
        {
            StoredSettingsHelper.SetInt(TutorialKey, value ? 1 : 0);
            StoredSettingsHelper.Save();
        }
    }

    public OceanChild? curOceanChildSelected { get; private set; }

    private static UserData Record => UserDataService.Instance.UserData;

    private static string TutorialKey => $"{StoredSettingKeys.MapOceanTutorialFinished}_{LastMapIdUnlocked}";

    public override bool Show(params object[] parameter)
    {
        if (parameter is [OceanTutorial.Placement source, ..])
            placement = source;
        choseMapPopup.Hide();
        tutorial.Hide();

        curOceanChildSelected = OceanChilds.Find(tile => tile.mapId == Record.MapIdSelected);
        foreach (var tile in OceanChilds)
        {
            tile.OnChildCallback = OnOceanChildClicked;
            tile.SetStatus(tile.mapId, tile == curOceanChildSelected);
        }

        if (!IsFinishTutorial)
            tutorial.Show(placement, LastMapIdUnlocked!);
        return base.Show(parameter);
    }

    public void OnCloseClicked() => GUIManagerBase.instance.HideGUI(GUIName.GUI_MapOceanHandler, []);

    public void OnOceanChildClicked(OceanChild child)
    {
        choseMapPopup.Show(child.mapId);
        choseMapPopup.OnChoseOceanCallback = PlayOn;
    }

    private void PlayOn(string mapId)
    {
        IsLeaving = true;
        Runtime.State<MapChoice>().Id = Record.MapIdSelected = mapId;
        GameService.Instance.PlayGame(Record.PlayerName);
    }
}
