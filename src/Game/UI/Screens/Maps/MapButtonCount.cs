using System.Globalization;

namespace Whirran.UI;

/// <summary>The figure on a map button: the first map and those that the ladder has unlocked.</summary>
public sealed class MapButtonCount : Component
{
    public Label CountText = null!;

    protected override void OnEnable() => CountText.Text =
        (UserDataService.Instance.UserData.listMapUnlocked.Count + 1).ToString(CultureInfo.InvariantCulture);
}
