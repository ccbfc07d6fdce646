namespace Stillshot.Engine.Graphics;

/// <summary>
/// See-through, unlit geometry written afresh for each camera that sees it: particles, trails, lines, sprites, text. It is only asked
/// when a frame is really drawn. Of its material only <see cref="Material.DrawsOnTop"/> counts; the rest is in its vertices.
/// </summary>
public abstract class DynamicRenderer() : Renderer(InWorld)
{
    private static readonly Material InWorld = Material.Transparent();
    private static readonly Material OnTop = InWorld with { DrawsOnTop = true };

    /// <inheritdoc cref="Material.DrawsOnTop"/>
    public bool DrawsOnTop
    {
        get => SharedMaterial.DrawsOnTop;
        set => SharedMaterial = value ? OnTop : InWorld;
    }

    /// <summary>Adds triangles in world units; both sides show. Neighbours that use the same texture share a draw call.</summary>
    public abstract void Draw(DrawList list, Camera camera);
}
