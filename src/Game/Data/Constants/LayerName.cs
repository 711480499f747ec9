/*
 * Keeps the layer names in one place, so that code which uses them shares one spelling.
 */
namespace Whirran.Data;

/// <summary>Names of drawing layers.</summary>
public static class LayerName
{
    public const string UI = "UI";
    public const string Default = "Default";
    public const string MapUI = "MapUI";
    public const string MapUITutorial = "MapUITutorial";
}
