namespace Whirran.Content.Screens;

/// <summary>A popup that is never opened and shows nothing.</summary>
internal static class TryAndOfferTemplate
{
    public static SceneObject Build() => Themed.Overlay(new TryAndOffer());
}
