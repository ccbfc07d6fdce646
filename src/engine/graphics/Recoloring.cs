namespace Stillshot.Engine.Graphics;

/// <summary>What a material's diffuse colour does to a vertex colour c: <c>c * Scale + grey(c) * GreyScale + Offset</c>.</summary>
/// <param name="Flash">How far the surface has been turned to white; shade lifts by as much.</param>
public readonly record struct Recoloring(Vector3 Scale, float GreyScale, Vector3 Offset, float Flash)
{
    /// <summary>How far a figure drained of colour also pales. Strong reds and purples would otherwise turn nearly black.</summary>
    private const float Pallor = 0.36f;

    public static Recoloring Of(Material material)
    {
        var diffuse = material.GetColor(Material.Diffuse);
        if (material.IgnoresVertexColors)
            return new(Vector3.Zero, 0, Rgb(diffuse), 0);
        if (material.KeyColor is not { } key)
            return new(Rgb(diffuse), 0, Vector3.Zero, 0);

        // How much of the key's hue is left, and how far its brightness has gone towards white or towards black.
        var saturation = Scalar.Clamp01(Vector3.Dot(Hue(diffuse), Hue(key)) / Hue(key).LengthSquared());
        var flash = Scalar.InverseLerp(key.Grayscale, 1, diffuse.Grayscale);
        var contrast = (1 - flash) * Scalar.InverseLerp(0, key.Grayscale, diffuse.Grayscale);

        // Whitening and blackening take hue away too; only what is missing beyond that has been drained.
        var undrained = Scalar.InverseLerp(0, contrast, saturation);
        var pallor = Pallor * contrast * (1 - undrained);

        // Colour drains faster than the key's does: a fifth of a hot red still reads as brown.
        var kept = contrast * undrained * undrained;
        return new(new(kept), contrast - pallor - kept, new Vector3(flash + pallor) + Hue(diffuse) - Hue(key) * saturation, flash);
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    private static Vector3 Hue(Color color) => Rgb(color) - new Vector3(color.Grayscale);
}
