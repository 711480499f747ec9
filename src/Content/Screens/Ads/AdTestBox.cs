namespace Whirran.Content.Screens;

/// <summary>The box in which a developer answers an ad request by hand.</summary>
internal static class AdTestBox
{
    public static SceneObject Build(AdsManager ads) => Ui.Canvas(
        nameof(AdTestBox), Theme.AdOrder + 1,
        Themed.Dimmer(Theme.Dim, Themed.Panel(
            900, 380,
            Themed.Title("Is Show Ads Success").Moved(0, 80),
            Ui.Row(
                Theme.Gap,
                Themed.Button("Success", Theme.Reward, ads.OnTestBoxSuccess),
                Themed.Button("Cancel", Theme.Danger, ads.OnTestBoxCancel)).Moved(0, -56)))).Inactive().Object;
}
