/*
 * Runs the guide as a chain of steps, each shown by ShowStep, which first throws away the copies
 * of the step before. Show picks the map button of the screen underneath and hands it to Step1,
 * whose copy leads to Step2. Step3 copies the new map's tile, whose buttons lead to Step4, and the
 * copied play button there leads to EndTutorial. Only EndTutorial records the guide as finished;
 * any other exit lets it start again the next time the map screen is shown.
 */
namespace Whirran.UI;

/// <summary>
/// Walks the player to a new map. Each step covers the screen and lays a copy of one button over its original: the
/// copy does what the original does, and then moves the guide on.
/// </summary>
public sealed partial class OceanTutorial : Component
{
    /// <summary>The map screen's own page, which step 1 hides so that the screen underneath shows.</summary>
    public SceneObject control = null!;
    public Animator girlAnimator = null!;

    /// <summary>The first step, over the home screen as well as the end screen.</summary>
    public SceneObject step1_endgame = null!;
    public SceneObject step2 = null!;
    public SceneObject step3 = null!;
    public SceneObject step4 = null!;
    public List<SceneObject> step1_dialog = [];
    public SceneObject next_step1_dialog = null!;
    public Label step2MessageText = null!;
    public Label step3MessageText = null!;

    private int current_step1_dialog;
    /// <summary>
    /// Set only during step 1; DiscardClones clears it, so ShowPage has to allow for null.
    /// </summary>
    private Button? mapButtonClone;
    private string curMapId = "";

    /// <summary>The screen that the map screen was opened from.</summary>
    public enum Placement
    {
        Home = 0,
        EndGame = 1,
    }

    private static GUIManagerBase Screens => GUIManagerBase.instance;

    private static MapOcean? MapScreen => Screens.GetGUI<MapOcean>(GUIName.GUI_MapOceanHandler);

    public void Show(Placement placement, string mapId)
    {
        curMapId = mapId;
        Object.SetActive(true);
        control.SetActive(false);
        girlAnimator.SetTrigger("nocrown");

        var map = GameConfigManager.Instance.MapConfig.GetMapById(mapId);
        (step2MessageText.Text, step3MessageText.Text) = map.ShopData.MapEvent == MapEvent.Default
            ? ("From the map, you can pick which planet to help.", $"Let's go to the new planet, {map.Title}.")
            : ("There is a new event", "Let's try the event planet!");
        // Gives null when the screen in question is not there, and Step1 then closes the guide.
        Step1(placement == Placement.Home
            ? Screens.GetGUI<ChoseFish>(GUIName.GUI_ChoseFishHandler)?.MapButton
            : Screens.GetGUI<EndGameV2>(GUIName.GUI_EndGameV2Handler)?.mapButton);
    }

    /// <summary>
    /// MapOcean also calls this before it decides whether to start the guide, so it has to work
    /// when no step is showing.
    /// </summary>
    public void Hide()
    {
        ShowStep(null);
        control.SetActive(true);
        Object.SetActive(false);
    }

    /// <summary>
    /// Stops at the last page: with three pages, a call on page 2 stays on page 2.
    /// </summary>
    public void OnNextDialogStep1() => ShowPage(Math.Min(current_step1_dialog + 1, step1_dialog.Count - 1));

    public void Step2()
    {
        ShowStep(step2);
        control.SetActive(true);
    }

    public void Step3()
    {
        // The map must have a tile and be unlocked, or there would be nothing to click and the
        // player would be stuck under the cover.
        if (MapScreen?.OceanChilds.Find(tile => tile.mapId == curMapId) is not { isUnlock: true } tile)
        {
            Hide();
            return;
        }

        // Comes before the copying, because ShowStep destroys every copy in the list.
        ShowStep(step3);
        CloneObject(tile.MapCoverImg.Object, step3.Transform);
        CloneButton(tile.OceanButton, step3.Transform, Step4);
        Spotlight(CloneButton(tile.OceanButton2, step3.Transform, Step4));
    }

    public void Step4()
    {
        ShowStep(step4);
        Spotlight(CloneButton(MapScreen!.choseMapPopup.playButton, step4.Transform, EndTutorial));
    }

    public void EndTutorial()
    {
        // The flag is stored under the id of the latest unlocked map, so unlocking another map
        // brings the guide back.
        MapOcean.IsFinishTutorial = true;
        Hide();
    }

    private void Step1(Button? mapButton)
    {
        if (mapButton is not { Object.IsActiveInScene: true })
        {
            Hide();
            return;
        }

        ShowStep(step1_endgame);
        mapButtonClone = CloneButton(mapButton, step1_endgame.Transform, Step2);
        ShowPage(0);
    }

    private void ShowPage(int page)
    {
        current_step1_dialog = page;
        for (int i = 0; i < step1_dialog.Count; i++)
            step1_dialog[i].SetActive(i == page);

        bool isLast = page == step1_dialog.Count - 1;
        next_step1_dialog.SetActive(!isLast);
        // The copy can be clicked only on the last page, so the player goes through the dialogue
        // first.
        mapButtonClone?.Object.SetActive(isLast);
        Spotlight(isLast ? mapButtonClone : null);
    }

    private void ShowStep(SceneObject? step)
    {
        DiscardClones();
        foreach (var layer in (ReadOnlySpan<SceneObject>)[step1_endgame, step2, step3, step4])
            layer.SetActive(layer == step);
    }
}
