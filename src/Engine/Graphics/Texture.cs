namespace Whirran.Engine.Graphics;

/// <summary>A picture that can be drawn. Texture coordinates run from the top left (0, 0) to (1, 1).</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
