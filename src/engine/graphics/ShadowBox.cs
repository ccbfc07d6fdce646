namespace Stillshot.Engine.Graphics;

/// <summary>
/// The part of the world in which the sun casts shadows: a box along the light, round what lies just ahead of the camera. It stays put
/// until the camera has moved on some way, so that the shadows of still things can be kept, and then moves by whole texels, so that
/// their edges do not crawl.
/// </summary>
public sealed class ShadowBox(int resolution)
{
    /// <summary>Shadows fade out towards this distance from the focus, in world units across the light.</summary>
    private const float Reach = 15;

    /// <summary>How far the focus may stray from the box's middle.</summary>
    private const float Slack = 2.5f;

    private const float HalfWidth = Reach + Slack;
    private const float FocusDistance = Reach * 0.68f;

    /// <summary>Half the length along the light: a tower this far sunwards still casts into the box.</summary>
    private const float HalfDepth = 50;

    private Vector3 _center;

    public int Resolution { get; } = resolution;

    /// <summary>In world units.</summary>
    public float TexelSize => 2 * HalfWidth / Resolution;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The circle in the map within which shadows show: its middle, and its radius as z. Unlike the box, it glides.</summary>
    public Vector3 Focus { get; private set; }

    public void Follow(Camera camera, Vector3 toSun)
    {
        var toLight = Rotations.Look(-toSun).Inverted;
        var focus = toLight * (camera.Position + camera.Owner.Forward * FocusDistance);
        if (Vector3.Distance(focus, _center) > Slack)
            _center = Vector3.Round(focus / TexelSize) * TexelSize;
        ViewProjection = Matrix4x4.CreateFromQuaternion(toLight) * Matrix4x4.CreateTranslation(-_center)
            * Matrix4x4.CreateScale(1 / HalfWidth, 1 / HalfWidth, 1 / HalfDepth);
        Focus = new Vector3((focus - _center).AsVector2() + new Vector2(HalfWidth), Reach) / (2 * HalfWidth);
    }
}
