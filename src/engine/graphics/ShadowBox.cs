namespace Stillshot.Engine.Graphics;

/// <summary>
/// The part of the world in which the sun casts shadows: a box along the light, round what lies just ahead of the camera. It keeps its
/// size and moves in whole texels, so that the edges of shadows do not crawl when the camera moves or turns.
/// </summary>
public readonly struct ShadowBox
{
    /// <summary>Half the box's width, in world units.</summary>
    public const float Radius = 13;

    /// <summary>Half its length along the light: a tower this far sunwards still casts into it.</summary>
    public const float HalfDepth = 50;

    private const float DistanceAhead = Radius * 0.72f;

    public ShadowBox(Camera camera, Vector3 toSun, int resolution)
    {
        TexelSize = 2 * Radius / resolution;
        var toLight = Rotations.Look(-toSun).Inverted;
        var center = Vector3.Round(toLight * (camera.Position + camera.Owner.Forward * DistanceAhead) / TexelSize) * TexelSize;
        ViewProjection = Matrix4x4.CreateFromQuaternion(toLight) * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / HalfDepth);
    }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; }
}
