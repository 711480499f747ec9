namespace Whirran.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into, for as long as the UI shows it. In a small window it shrinks as the UI does.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
