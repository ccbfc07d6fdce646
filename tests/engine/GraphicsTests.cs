/*
 * Checks the camera's projections, material recolouring, the choice and order of what is drawn,
 * and the merging of static scenery. Put hangs unit cubes under _root, _camera looks at them from
 * the origin unless a test moves it, and Collect fills _visible with what would be drawn. Nothing
 * is rendered: the tests read the collected lists and the mesh data. StaticBatching.Combine is
 * called only after the pieces are placed and marked static.
 */
namespace Stillshot.Tests.Engine;

public sealed class GraphicsTests : EngineTest
{
    private static readonly Color Blue = Color.Hex(0x2060E0);
    /// <summary>
    /// Its index count is also the unit by which CubesIn measures merged meshes.
    /// </summary>
    private static readonly Mesh Cube = MeshBuilder.Build(static m => m.Box(0xFFFFFF, default, (1, 1, 1)));

    private readonly Camera _camera;
    private readonly SceneObject _root;
    private readonly VisibleSet _visible = new();

    public GraphicsTests() => (_camera, _root) = (Scene.Add(new("Camera")).Add(new Camera()), Scene.Add(new("Scenery")));

    [Fact]
    public void TheCameraMapsTheWorldToTheScreenAndBack()
    {
        _camera.FieldOfView = 90;
        _camera.Owner.SetPose(new(0, 1, 0), Rotations.Euler(0, 90, 0));
        // The camera looks along +x, so its right is -z. The point is 4 ahead, 2 up and 2 * aspect
        // to the right; at 90 degrees half the view is 4 high there, which puts the point halfway
        // from the centre to the edges.
        var rightAndUp = new Vector3(4, 3, -Screen.Aspect * 2);

        var onScreen = _camera.WorldToScreen(rightAndUp);
        // Halfway out is 0.75 of the screen on both axes, and the third component is the depth, 4.
        Assert.Equal(0, Vector3.Distance(new(Screen.Size * 0.75f, 4), onScreen), 0.01f);
        var ray = _camera.RayThrough(onScreen.AsVector2());
        Assert.Equal(0, Vector3.Distance(rightAndUp, ray.PointAt(Vector3.Distance(ray.Origin, rightAndUp))), 0.001f);
        var drawn = Vector4.Transform(rightAndUp, _camera.ViewProjection(Screen.Aspect));
        Assert.Equal(0, Vector2.Distance(new(0.5f), drawn.AsVector2() / drawn.W), 0.001f);
        Assert.False(_camera.Frames(new(-4, 1, 0)));
    }

    /// <summary>
    /// Both cubes start from the same glossy material. Using Material gives the renderer one of its
    /// own, which is why SharedMaterial then shows black on the first cube only.
    /// </summary>
    [Fact]
    public void ChangingOneRenderersMaterialLeavesTheOthers()
    {
        var (hit, other) = (Put(0, 5, Material.Glossy), Put(1, 5, Material.Glossy));

        hit.Material.SetColor(Material.Diffuse, Color.Black);

        Assert.Equal(Color.Black, hit.SharedMaterial.GetColor(Material.Diffuse));
        Assert.Equal(Color.White, other.Material.GetColor(Material.Diffuse));
    }

    /// <summary>
    /// Changing the figure's diffuse colour must look the same as changing the blue itself, so
    /// Changed is applied once to Blue directly and once by way of the material.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0, 0.5f)]
    [InlineData(0, 1)]
    public void AFigureFlashesAndBlackensAsItsDiffuseColourDoes(float whiter, float darker)
    {
        Assert.Equal(0, Vector4.Distance(Changed(Blue).ToVector(), BlueOfAFigure(Changed).ToVector()), 0.001f);

        Color Changed(Color color) => color.Lighter(whiter).Darker(darker);
    }

    [Fact]
    public void ADrainedFigureTurnsAPaleGreyThatCanStillDarken()
    {
        var (dead, darkened) = (BlueOfAFigure(color => color.MakeGray(0.8f)), BlueOfAFigure(color => color.MakeGray(0.8f).Darker(0.5f)));

        Assert.InRange(dead.B - dead.R, 0, 0.05f);
        // The grey has to be at least 0.1 brighter than the blue was, yet not so pale that it
        // reaches white.
        Assert.InRange(dead.Grayscale, Blue.Grayscale + 0.1f, 0.7f);
        Assert.Equal(0.5f, darkened.Grayscale / dead.Grayscale, 0.001f);
    }

    [Fact]
    public void ACameraDrawsOnlyWhatItSeesInTheRightOrder()
    {
        var (far, near) = (Put(0, 20), Put(0, 5));
        var onTop = Put(0, 30, Material.Unlit() with { DrawsOnTop = true });
        var (nearPane, farPane) = (Put(0, 4, Material.Transparent()), Put(0, 9, Material.Transparent()));
        // Outside the view, but it must still be listed as a shadow caster.
        var beside = Put(8, 5);
        // None of the next five may appear: behind the camera, beyond the visibility of 50, on
        // another layer, with alpha 0, and inactive.
        Put(0, -40);
        Put(0, 60);
        Put(0, 6).Owner.Layer = Layer.UI;
        Put(0, 7).Material.SetFloat(Material.Alpha, 0);
        Put(0, 8).Owner.SetActive(false);
        _camera.Layers = Layer.Default;
        var shadows = new ShadowBox(1024);
        shadows.Follow(_camera, Vector3.Up);

        _visible.Collect(_camera, Screen.Aspect, visibility: 50, shadows);

        // Opaque cubes go near to far and see-through ones far to near, so that panes blend over
        // what lies behind. The one drawn on top comes last although it is the farthest.
        Assert.Equal([near, far], _visible.Opaque.ToArray().Select(static entry => entry.Renderer));
        Assert.Equal([farPane, nearPane, onTop], _visible.Blended.ToArray().Select(static entry => entry.Renderer));
        // Compared as a set, because the order of casters is not fixed here; blended renderers are
        // not among them.
        Assert.Equal([far, near, beside], _visible.ShadowCasters.ToArray().ToHashSet());
    }

    [Fact]
    public void StaticSceneryMergesByCellAndAPieceThatChangesLeavesItsBatch()
    {
        _root.Position = new(0, 0, 2);
        MeshRenderer[] pieces = [Put(-1, 9), Put(0, 9), Put(1, 9), Put(0, 10), Put(0, 34), Put(1, 34)];
        // A negative scale mirrors the piece and would turn its triangles inside out unless the
        // merge reverses their winding.
        pieces[0].Owner.LocalScale = new(-1, 2, 1);
        Array.ForEach(pieces, static piece => piece.Owner.IsStatic = true);
        Put(0, 11);
        StaticBatching.Combine(_root);

        // Four neighbours merge, the two about 25 units further on form their own batch, and the
        // cube that is not static stays alone.
        Assert.Equal([4, 2, 1], CubesInEachDrawCall());
        var merged = _visible.Opaque.ToArray().Select(static entry => (MeshRenderer)entry.Renderer).MaxBy(CubesIn)!;
        // The root's z of 2 puts the four at 11 and 12, so the cubes span 10.5 to 12.5; the
        // doubled height gives -1 to 1.
        Assert.Equal(new(new(-1.5f, -1, 10.5f), new(1.5f, 1, 12.5f)), merged.Bounds);
        foreach (var corner in merged.Mesh.Indices.Select(index => merged.Mesh.Vertices[index]).Chunk(3))
        {
            // The cross product of two edges must point the same way as the stored normal, the
            // mirrored piece included.
            var front = Vector3.Cross(corner[1].Position - corner[0].Position, corner[2].Position - corner[0].Position);
            Assert.True(Vector3.Dot(front, corner[0].Normal) > 0);
        }

        pieces[0].Owner.SetActive(false);
        pieces[1].Material.SetColor(Material.Diffuse, Color.Black);
        // The batch of four falls to two, the black cube is drawn by itself, and the hidden one is
        // gone.
        Assert.Equal([2, 2, 1, 1], CubesInEachDrawCall());
    }

    [Fact]
    public void MergedSceneryStillTellsWhereItsLetteringIs()
    {
        // The text lies 0.01 in front of the box's -z face, so it faces Vector3.Back.
        var sign = MeshBuilder.Build(static m => m.Box(0xFFFFFF, default, (1, 1, 1)).Text(0, (0, 0, -.51), "EXIT", .2));
        var pieces = new[] { -1f, 1f }.Select(x => _root.Child("Sign", new(x, 0, 8.5f)).Add(new MeshRenderer(sign))).ToArray();
        Array.ForEach(pieces, static piece => piece.Owner.IsStatic = true);
        // One sign is turned and the other enlarged, so inscriptions copied without their piece's
        // transform would not match.
        pieces[0].Owner.LocalRotation = Rotations.Euler(0, 90, 0);
        pieces[1].Owner.LocalScale = new(2);
        StaticBatching.Combine(_root);

        _visible.Collect(_camera, Screen.Aspect);
        var merged = (MeshRenderer)Assert.Single(_visible.Opaque.ToArray()).Renderer;
        var lettering = pieces.Select(piece => sign.Inscriptions[0].Box.Transformed(piece.Owner.WorldMatrix));
        Assert.Equal(lettering, merged.Mesh.Inscriptions.Select(inscription => inscription.Box.Transformed(merged.Owner.WorldMatrix)));
        Assert.All(merged.Mesh.Inscriptions, static inscription => Assert.Equal("EXIT", inscription.Words));
        var facings = pieces.Select(static piece => Rounded(piece.Owner.Rotation * Vector3.Back));
        Assert.Equal(facings, merged.Mesh.Inscriptions.Select(inscription =>
            Rounded(Vector3.TransformNormal(inscription.Facing, merged.Owner.WorldMatrix))));
    }

    /// <summary>
    /// Rounds to thousandths so that facings can be compared exactly despite float noise.
    /// </summary>
    private static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector * 1000) / 1000;

    private static int CubesIn(Renderer renderer) => ((MeshRenderer)renderer).Mesh.Indices.Length / Cube.Indices.Length;

    /// <summary>
    /// Collects afresh on each call, so it can be used again after a change. The counts are sorted
    /// because draw order is of no interest here.
    /// </summary>
    private IEnumerable<int> CubesInEachDrawCall()
    {
        _visible.Collect(_camera, Screen.Aspect);
        return _visible.Opaque.ToArray().Select(static entry => CubesIn(entry.Renderer)).OrderDescending();
    }

    private MeshRenderer Put(float x, float z, Material? material = null) =>
        _root.Child("Cube", new(x, 0, z)).Add(new MeshRenderer(Cube, material));

    /// <summary>How a blue vertex shows once that has been done to the figure's diffuse colour.</summary>
    private static Color BlueOfAFigure(Func<Color, Color> change)
    {
        var material = Material.Figure();
        material.SetColor(Material.Diffuse, change(material.GetColor(Material.Diffuse)));
        var (scale, greyScale, offset, _) = Recoloring.Of(material);
        // Blue is scaled, its grey value is added in proportion, and then the offset; the fourth
        // value of Recoloring is not needed for this.
        var shown = Blue.ToVector().AsVector3() * scale + new Vector3(Blue.Grayscale * greyScale) + offset;
        return new(shown.X, shown.Y, shown.Z);
    }
}
