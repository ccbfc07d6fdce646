namespace Stillshot.Engine.Graphics;

/// <summary>
/// The picture of a camera that has it as its <see cref="Camera.Target"/>, on a transparent background. It is redrawn in every frame in
/// which the overlay shows it. Its size is in screen units; the renderer gives it as many pixels as the window has for those.
/// </summary>
public sealed class RenderTexture(int width, int height)
    : Texture(width, height, static () => throw new InvalidOperationException("This picture exists only on the graphics device."))
{
    public RenderTexture() : this((int)MathF.Round(Screen.Width), (int)Screen.Height) { }
}
