namespace Whirran.UI;

/// <summary>The settings popup of the home screen.</summary>
public sealed class Settings : SwitchesPopup
{
    public override bool Show(params object[] parameter)
    {
        ShowSwitches(forceAll: false);
        return base.Show(parameter);
    }

    public void OnClose() => Hide();
}
