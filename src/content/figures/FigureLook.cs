namespace Stillshot.Content.Figures;

/// <summary>One skinned mesh for the shared skeleton, made when it is first drawn.</summary>
public sealed class FigureLook
{
    private const double LegShade = .22;

    private readonly Lazy<Mesh> _mesh;

    internal FigureLook(string name, Physique physique, MeshPaint skin, Action<Tailor> dress)
    {
        Name = name;
        _mesh = MeshBuilder.Lazy(m =>
        {
            dress(new(m, physique, skin));
            m.Shade(0, .6, LegShade);
        });
    }

    public string Name { get; }
    public Mesh Mesh => _mesh.Value;
}
