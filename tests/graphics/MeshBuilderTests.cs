/*
 * Checks the meshes that MeshBuilder makes by measuring them rather than by comparing vertex
 * lists. Tables of named drawings feed the theories, which get a name and look the drawing up
 * again. Faces turns a mesh into area vectors, from which volume, covered area and facing are
 * worked out, while MeshPortrait supplies pixels where only the visible result tells. The
 * remaining tests read the inscriptions and skin weights that the builder records along with the
 * triangles.
 */
namespace Stillshot.Tests.Graphics;

public class MeshBuilderTests
{
    private const int Red = 0xFF0000;
    /// <summary>
    /// An L shape that runs counter-clockwise and has an area of 3, so an extrusion of depth 2 has
    /// a volume of 6. Its inner corner at (1, 1) makes it concave.
    /// </summary>
    private static readonly Xy[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The volumes follow from the exact shapes. The capsule has a cylinder of 2π and a sphere of
    /// 4π/3, together 10π/3. The bevelled extrusion loses .05² / 2 along a perimeter of 8 at both
    /// ends, so 3 - .02 = 2.98. In the nested views, scale 2 makes each unit box 8, the row makes
    /// 24 and the mirror 48. Round shapes use 64 sides to keep the loss from flat facets, about .16
    /// percent for a circle, well inside the tolerance of the test.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Red, (1, 2, 3), (1, 2, 3), turn: (10, 20, 30)), 6),
        ["bevelled box"] = (m => m.Block(Red, default, (2, 2, 2), bevel: .1), 7.885),
        ["ellipsoid"] = (m => m.Ellipsoid(Red, default, (1, 2, 3), sides: 64), 8 * Math.PI),
        ["capsule"] = (m => m.Capsule(Red, (0, 1, 0), (0, -1, 0), 1, sides: 64), Math.PI * 10 / 3),
        ["cone"] = (m => m.Cone(Red, default, (3, 0, 0), 1, sides: 64), Math.PI),
        ["torus"] = (m => m.Torus(Red, default, 2, .5, sides: 64, tubeSides: 64), Math.PI * Math.PI),
        ["lathe from the top down"] = (m => m.Lathe(Red, default, [(0, 1), (1, 1), (1, 0), (0, 0)], sides: 64), Math.PI),
        ["concave extrusion"] = (m => m.Profile(Red, default, Ell, 2), 6),
        ["clockwise bevelled extrusion"] = (m => m.Prism(Red, default, [.. Ell.Reverse()], 1, bevel: .05), 2.98),
        ["loft"] = (m => m.Loft(Red, [((0, 0, 1), (2, 4)), ((0, 0, 0), (2, 4))], sides: 64), 2 * Math.PI),
        ["tube"] = (m => m.Tube(Red, [(0, 0, 0), (0, 1, 0), (0, 2, 0)], 1, smooth: 3, sides: 64), 2 * Math.PI),
        ["nested views"] = (m => m.Mirrored.At((5, 0, 0), (0, 30, 0), 2).Row(3, (0, 2, 0)).Box(Red, default, (1, 1, 1)), 48),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        // The solid is moved off the origin because the volume sum below is independent of
        // position only for a closed surface; a missing face would shift the result.
        var faces = Faces(MeshBuilder.Build(m => Solids[name].Draw(m.At((3, -2, 1)))));

        // Each triangle and the origin span a signed tetrahedron of a third of this dot product.
        // Over a closed surface wound outward these add up to the volume, so the ratio must be 1;
        // inward winding would make it negative.
        Assert.Equal(1, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3 / Solids[name].Volume, .01);
        // The winding must agree with the stored normal, and a triangle without area fails too,
        // since its product is 0.
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Area, face.Corner.Normal) > 0));
    }

    /// <summary>
    /// The coordinates are the middle of a hole: the upper one for "B", the lower one for "8".
    /// </summary>
    [Theory]
    [InlineData("O", 0, 0)]
    [InlineData("B", .03, .2)]
    [InlineData("8", 0, -.23)]
    public void LettersKeepTheirHoles(string letter, float x, float y)
    {
        var mesh = MeshBuilder.Build(m => m.Text(Red, default, letter, 1));
        var pixels = new MeshPortrait(21, 21) { Crop = new(x - 1, y - 1, 2, 2), OutlineWidth = 0 }.Of(() => mesh).Pixels;

        // Pixel (10, 10) is the centre of the 21 by 21 picture and so lies on the given point. Its
        // alpha must be 0, as a filled hole would colour it.
        Assert.Equal(0, pixels[(10 * 21 + 10) * 4 + 3]);
        // Lettering faces -z, so its area vectors have a negative z and the sign is turned to get
        // the inked area.
        Assert.InRange(Faces(mesh).Sum(face => -face.Area.Z), .35, .65);
    }

    [Fact]
    public void ItRemembersWhereItsLetteringAndSignsAre()
    {
        var mesh = MeshBuilder.Build(m =>
        {
            m.Box(Red, default, (1, 1, 1));
            var board = m.Sign("EXIT").At((0, 3, 0));
            board.Box(Red, default, (2, .5, .1)).Text(Red, (0, 0, -.06), "WAY OUT", .2).Mirrored.Box(Red, (1.05, 0, 0), (.1, .2, .1));
            m.Mirrored.Sign("GATE").Box(Red, (4, 0, 0), (.5, .5, .1));
            m.At((0, 0, 5), (0, 90, 0)).Text(Red, default, "FAR", 1);
        });

        // The first box is outside any sign and leaves no entry. "WAY OUT" is drawn within the
        // sign "EXIT" and only widens its box, whereas the mirrored sign is listed once for each
        // side.
        Assert.Equal(["EXIT", "FAR", "GATE", "GATE"], mesh.Inscriptions.Select(static inscription => inscription.Words).Order());
        // The board reaches 1 to each side and the mirrored end pieces 1.05 + .05 = 1.1. The
        // lettering at z = -.06 lies in front of the board's face at -.05, so it sets the nearer
        // bound.
        Assert.Equal([(-1.1, 2.75, -.06), (1.1, 3.25, .05)], Corners("EXIT"));
        Assert.Equal([(-4.25, -.25, -.05), (-3.75, .25, .05), (3.75, -.25, -.05), (4.25, .25, .05)], Corners("GATE"));
        // Flat lettering turned by 90 degrees about y has no extent left along x.
        Assert.Equal(0, Corners("FAR")[1].X - Corners("FAR")[0].X);

        (double X, double Y, double Z)[] Corners(string words) => [.. mesh.Inscriptions
            .Where(inscription => inscription.Words == words).SelectMany(static inscription => (Vector3[])[inscription.Box.Min, inscription.Box.Max])
            .Select(static corner => (Math.Round(corner.X, 3), Math.Round(corner.Y, 3), Math.Round(corner.Z, 3))).Order()];
    }

    /// <summary>Writing, whether it is read from the front, at -z, and from behind, and whether it holds lettering.</summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, bool FromFront, bool FromBehind, bool IsLettered)> Writing =
        new()
        {
            ["lettering"] = (static m => m.Text(Red, default, "EXIT", .2), true, false, true),
            ["lettering turned round"] = (static m => m.Turned(0, 180, 0).Text(Red, default, "EXIT", .2), false, true, true),
            ["a lettered board"] = (static m => Board(m).Text(Red, (0, 0, -.055), "EXIT", .2), true, false, true),
            ["a board lettered on both sides"] = (static m => Board(m).MirroredZ.Text(Red, (0, 0, -.055), "EXIT", .2), true, true, true),
            ["a bare board"] = (static m => Board(m), true, true, false),
        };

    public static TheoryData<string> WritingNames => [.. Writing.Keys];

    [Theory, MemberData(nameof(WritingNames))]
    public void WritingIsReadFromTheSideItsLetteringFaces(string name)
    {
        // One sign stays one inscription, even when its lettering is mirrored onto the back.
        var inscription = Assert.Single(MeshBuilder.Build(Writing[name].Draw).Inscriptions);

        Assert.Equal((Writing[name].FromFront, Writing[name].FromBehind, Writing[name].IsLettered),
            (inscription.IsReadFrom(-Vector3.UnitZ), inscription.IsReadFrom(Vector3.UnitZ), inscription.IsLettered));
    }

    /// <summary>
    /// The rectangle measures 3 by 1. A gap between the two colours or a stripe cut short would
    /// lower the sum, and an overlap or overhang would raise it.
    /// </summary>
    [Fact]
    public void StripesCoverTheirRectangleOnce() =>
        Assert.Equal(3, Faces(MeshBuilder.Build(m => m.Stripes(Red, 0, default, (3, 1), .4))).Sum(face => -face.Area.Z), 1e-4);

    [Fact]
    public void SkinWeightsFollowTheMirroredPosition()
    {
        var mesh = MeshBuilder.Build(m => m.Sphere(Red, (0, 5, 0), .1)
            .Skinned(at => new(at.X < 0 ? (byte)1 : (byte)2, 0, 0)).Mirrored.Sphere(Red, (1, 0, 0), .1));

        // The first sphere is drawn without skinning and keeps bone 0. It has to be matched by
        // height first, because it straddles x = 0. The other sphere and its mirror image must get
        // 2 and 1, which shows that the weights are asked for at the mirrored position.
        Assert.Equal(mesh.Vertices.Select(vertex => vertex.Position switch { { Y: > 1 } => 0, { X: < 0 } => 1, _ => 2 }),
            mesh.Skin!.Select(weight => (int)weight.BoneA));
    }

    [Fact]
    public void APortraitShowsTheNearestFaceTheRightWayRound()
    {
        // Seen along x, the red box at x = 0 hides the blue one at x = -2, while the green box
        // lies diagonally opposite. A wrong depth order would show blue, and a flipped picture
        // would move red or green into the empty corner.
        var mesh = MeshBuilder.Build(m => m.Box(Red, (0, 1, 1), (1, 1, 1)).Box(0x0000FF, (-2, 1, 1), (1, 1, 1))
            .Box(0x00FF00, (0, -1, -1), (1, 1, 1)));
        var pixels = new MeshPortrait(30, 30) { Yaw = 90, OutlineWidth = 1 }.Of(() => mesh).Pixels;

        Assert.True(At(23, 6) is { R: > .5f, B: < .3f, A: 1 });
        Assert.True(At(6, 23) is { G: > .5f, R: < .3f, A: 1 });
        Assert.Equal(Color.Clear, At(6, 6));

        Color At(int x, int y) => Color.Unpack(BitConverter.ToUInt32(pixels, (y * 30 + x) * 4));
    }

    /// <summary>
    /// Pairs the first corner of each triangle with half the cross product of two edges, a vector
    /// as long as the triangle's area that points to the side given by its winding. The index count
    /// has to be a multiple of 3.
    /// </summary>
    private static List<(Vertex Corner, Vector3 Area)> Faces(Mesh mesh) =>
    [
        .. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2)),
    ];

    /// <summary>A round plate, with many more corners than its lettering has.</summary>
    private static MeshBuilder Board(MeshBuilder m) => m.Sign("EXIT").Cylinder(Red, (0, 0, -.05), (0, 0, .05), .5, sides: 64);
}
