namespace Stillshot.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose. Given a function, it asks for the mesh only when a frame is really drawn.</summary>
public class MeshRenderer(Func<Mesh> build, Material? material = null) : Renderer(material ?? Material.Scenery)
{
    private Mesh? _mesh;
    private Bounds _bounds;
    private int _boundsVersion = -1;

    public MeshRenderer(Mesh mesh, Material? material = null) : this(() => mesh, material) { }

    public Mesh Mesh
    {
        get => _mesh ??= build();
        set
        {
            Batch?.Release();
            (_mesh, _boundsVersion) = (value, -1);
        }
    }

    /// <summary>
    /// Turn it off for ceilings, which would put the whole level in the shade, and for floors, which have nothing under them.
    /// </summary>
    public bool CastsShadows { get; set; } = true;

    public override Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Owner.PoseVersion)
                (_bounds, _boundsVersion) = (Mesh.Bounds.Transformed(Owner.WorldMatrix), Owner.PoseVersion);
            return _bounds;
        }
    }

    /// <summary>Where its vertices are now, for framing it more tightly than its bounds allow.</summary>
    public virtual IEnumerable<Vector3> WorldPoints() => Mesh.Vertices.Select(vertex => Owner.TransformPoint(vertex.Position));
}
