/*
 * Shows a costume on Init and lets CharacterRenderer hide it when the fighter dies.
 */
namespace Whirran.Characters;

/// <summary>A costume.</summary>
public sealed class CharacterSkin : CharacterModelPart
{
    public SceneObject RootSkin = null!;

    public void Init() => ToggleModel(true);

    public void ToggleModel(bool isOn) => RootSkin.SetActive(isOn);
}
