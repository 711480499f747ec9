/*
 * Gathers the tags as constants, so that code which sets or tests them shares one spelling.
 */
namespace Whirran.Data;

/// <summary>Tags of scene objects.</summary>
public static class TagName
{
    public const string Player = "Player";
    public const string Bot = "Bot";
    public const string Collectable = "Collectable";
    public const string FishHead = "FishHead";
    public const string FishBody = "FishBody";
}
