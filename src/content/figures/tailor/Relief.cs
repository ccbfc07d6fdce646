namespace Stillshot.Content.Figures;

/// <summary>Flat shapes for faces and for prints on clothes. A higher layer lies over a lower one.</summary>
internal static class Relief
{
    private const double LayerDepth = .0014;

    extension(MeshBuilder relief)
    {
        public MeshBuilder Mark(MeshPaint paint, int layer, params ReadOnlySpan<Xy> outline) =>
            relief.Flat(paint, On(0, 0, layer), outline);

        public MeshBuilder Spot(MeshPaint paint, int layer, Xy at, Xy size, int sides = 10) =>
            relief.Flat(paint, On(at.X, at.Y, layer), Contour.Oval(size, sides: sides));

        public MeshBuilder Bar(MeshPaint paint, int layer, Xy at, Xy size, double slant = 0) =>
            relief.Quad(paint, On(at.X, at.Y, layer), size, (0, 0, slant));

        public MeshBuilder Star(MeshPaint paint, int layer, Xy at, double radius, int tips = 5) =>
            relief.Flat(paint, On(at.X, at.Y, layer), Contour.Star(radius, radius * .45, tips));

        /// <summary>A cushioned shape that stands out: a pocket, a buckle, a plate of armour.</summary>
        public MeshBuilder Pad(MeshPaint paint, Xy at, Xy size, double height, double square = .6) =>
            relief.Loft(paint, [((at.X, at.Y, 0), size), ((at.X, at.Y, -height * .7), size), ((at.X, at.Y, -height), size.Vector * .78f)],
                square, 8);
    }

    private static Xyz On(double x, double y, int layer) => (x, y, -layer * LayerDepth);
}
