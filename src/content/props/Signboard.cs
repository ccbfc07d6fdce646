namespace Stillshot.Content.Props;

/// <summary>
/// Marks the lettered face of a sign or board: a rectangle of the given size about the object's origin, across its x and y axes, which
/// is read from the -z side. Nothing in the game reads it; the level rules keep what it marks readable.
/// </summary>
public sealed class Signboard(string text, Vector2 size) : Component
{
    public string Text { get; } = text;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Where it is read from.</summary>
    public Vector3 Facing => Owner.Rotation * Vector3.Back;

    /// <summary>The corners of the face in the world, anticlockwise from the lower left as its reader sees them.</summary>
    public Vector3[] Corners
    {
        get
        {
            var (x, y) = (Size.X / 2, Size.Y / 2);
            return [Owner.TransformPoint(new(x, -y, 0)), Owner.TransformPoint(new(-x, -y, 0)), Owner.TransformPoint(new(-x, y, 0)),
                Owner.TransformPoint(new(x, y, 0))];
        }
    }

    /// <summary>Marks a face on a new child of the object.</summary>
    public static Signboard On(SceneObject holder, string text, Xyz at, double width, double height) =>
        holder.Child("Signboard", at).Add(new Signboard(text, new((float)width, (float)height)));
}
