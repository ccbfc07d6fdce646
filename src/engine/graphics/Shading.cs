namespace Stillshot.Engine.Graphics;

/// <summary>How a material turns its colours into pixels.</summary>
public enum Shading
{
    /// <summary>
    /// Two-tone sunlight with shadows. A vertex's alpha says how much light it needs: see <see cref="VertexColors.Glowing"/>.
    /// </summary>
    Lit,

    /// <summary>Lit and see-through, with a sheen at a glancing angle. Here a vertex's alpha is its opacity.</summary>
    Glass,

    /// <summary>The plain colour, opaque.</summary>
    Unlit,

    /// <summary>The plain colour, blended by its alpha.</summary>
    Transparent,

    /// <summary>Light added to what lies behind.</summary>
    Additive,

    /// <summary>A rounded bar across the mesh's texture coordinates, with a coloured fill and a pale one trailing it.</summary>
    Bar,
}
