namespace Whirran.UI;

/// <summary>One skill of the previewed character, joined to it by a line. A click has the skill described.</summary>
public sealed class GUI_ShopIconSkill : Component
{
    public SkillBEnum ID;
    public SceneObject GoRootImage = null!;

    /// <summary>Runs along its own x axis, from a pivot at its left end.</summary>
    public UiRect GoRootLine = null!;
    public Button BtnSelect = null!;
    public SceneObject GoSelectedEffect = null!;

    private const float LineThickness = 5, QuarterTurn = 90;

    private static readonly Vector2[] LonePlace = [new(50, 0)];
    private static readonly Vector2[] PairPlaces = [new(25, -100), new(25, 100)];
    private static readonly Vector2[] TrioPlaces = [new(50, -150), new(0, 0), new(50, 150)];

    private Action? ActionOnClickSkill;
    private UiRect? goRootTarget;
    private bool isSelected;

    /// <param name="index">Among the icons that are shown.</param>
    /// <param name="skillCount">Of the character, with or without an icon.</param>
    public void SetPos(int index, int skillCount, UiRect target, Action onClick)
    {
        (ActionOnClickSkill, goRootTarget) = (onClick, target);
        ShowSelection();

        var places = skillCount switch { 2 => PairPlaces, 3 => TrioPlaces, _ => LonePlace };
        GoRootLine.Object.SetActive(places != LonePlace);
        if (index < places.Length)
            Object.UiRect.AnchoredPosition = places[index];
    }

    public void OnClickIconSkill()
    {
        ShopScreen.CurSelectSkill = ID;
        ActionOnClickSkill?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        if (isSelected != (ID == ShopScreen.CurSelectSkill))
            ShowSelection();
        if (goRootTarget == null)
            return;

        float length = Vector2.Distance(goRootTarget.AnchoredPosition, Object.UiRect.AnchoredPosition);
        float angle = Utils.ToAngle((goRootTarget.Transform.Position - Transform.Position).XY);
        GoRootLine.Size = new Vector2(length, LineThickness);
        GoRootLine.Transform.LocalEuler = new Vector3(0, 0, angle + QuarterTurn);
    }

    private void ShowSelection()
    {
        isSelected = ID == ShopScreen.CurSelectSkill;
        BtnSelect.Object.SetActive(!isSelected);
        GoSelectedEffect.SetActive(isSelected);
    }
}
