namespace Stillshot.Content.Guns;

/// <summary>
/// A gun's shape, with its origin in the grip and its barrel along +z. It is drawn in centimetres, from the side: (z, y).
/// </summary>
public sealed class GunShape(Xy muzzle, Action<MeshBuilder> draw)
{
    private const float Centimetre = 0.01f;

    public Lazy<Mesh> Mesh { get; } = MeshBuilder.Lazy(m => draw(m.At(default, scale: Centimetre)));

    /// <summary>Where bullets leave, in units.</summary>
    public Vector3 Muzzle { get; } = new Vector3(0, muzzle.Y, muzzle.X) * Centimetre;
}
