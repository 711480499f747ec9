using Whirran.Content.Models;

namespace Whirran.Tests.Content.Models;

public sealed class PortraitTests
{
    [Fact]
    public void A_portrait_shows_the_front_of_the_model_on_a_clear_ground()
    {
        using var picture = ((PaintedTexture)Portraits.Character("penguin").Texture).Paint();

        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);

        // Seen from behind, or inside out, a penguin is navy where its white belly should be.
        var belly = picture.GetPixel(picture.Width * 48 / 100, picture.Height * 76 / 100);
        Assert.True(belly is { Alpha: 255, Red: > 180, Green: > 180 }, $"The belly is {belly}.");
    }
}
