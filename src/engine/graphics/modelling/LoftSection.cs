namespace Stillshot.Engine.Graphics;

/// <summary>One slice of a loft, written <c>(centre, (width, height))</c>.</summary>
public readonly record struct LoftSection(Xyz At, Xy Size)
{
    public static implicit operator LoftSection((Xyz At, Xy Size) section) => new(section.At, section.Size);
}
