namespace Stillshot.Content.Figures;

/// <summary>A steel shield in a figure's left hand, with the pieces that take its place when it breaks.</summary>
public sealed class RiotShield
{
    private const int Steel = 0x8E9BB4, Dark = 0x2C3248, Red = 0xF01C28;
    private const float Distance = .06f, Thickness = .028f, PieceMass = .9f;

    private static readonly Xy[] Edge = Contour.Symmetric((0, .35), (.16, .35), (.215, .29), (.215, -.22), (.12, -.35), (0, -.35));

    /// <summary>Together they cover the plate; the cracks run from a point near its middle.</summary>
    private static readonly Xy[][] Shards =
    [
        [(.02, .02), (.05, .17), (-.02, .35), (-.16, .35), (-.215, .29), (-.215, .12), (-.1, .1)],
        [(.02, .02), (.12, .03), (.215, .1), (.215, .29), (.16, .35), (-.02, .35), (.05, .17)],
        [(.02, .02), (-.1, .1), (-.215, .12), (-.215, -.16), (-.08, -.09)],
        [(.02, .02), (.06, -.12), (.215, -.2), (.215, .1), (.12, .03)],
        [(.02, .02), (-.08, -.09), (-.215, -.16), (-.215, -.22), (-.12, -.35), (-.01, -.35), (.06, -.12)],
        [(.06, -.12), (-.01, -.35), (.12, -.35), (.215, -.22), (.215, -.2)],
    ];

    private static readonly Lazy<Mesh> WholeMesh = MeshBuilder.Lazy(m =>
    {
        m.Tube(Dark, [(0, -.06, Distance), (0, -.04, 0), (0, .04, 0), (0, .06, Distance)], .012, sides: 6);
        var face = m.At((0, 0, Distance), (0, 180, 0));
        face.Extrude(Dark, default, Edge, Thickness, .008).Scaled(.87, .92, 1).Extrude((Steel, 0xDCE4F2), (0, 0, -.012), Edge, .02, .008);
        face.Box(Dark, (0, .225, -.022), (.27, .085, .014), .006).Quad((0x2A78B8, 0x9AE4FF), (0, .225, -.03), (.24, .056))
            .Row(2, (0, -.105, 0)).Flat(Red, (0, .03, -.024), Contour.Symmetric((0, -.01), (.187, .09), (.187, .025), (0, -.075)));
        face.Mirrored.Sphere(Dark, (.15, -.19, -.02), .013, 6).Sphere(Dark, (.085, -.285, -.02), .013, 6);
    });

    private static readonly Lazy<Mesh>[] ShardMeshes = Array.ConvertAll(Shards, shard => MeshBuilder.Lazy(m => m
        .Extrude(Dark, default, shard, Thickness).Extrude((Steel, 0xDCE4F2), (0, 0, .012), shard, .016, .007)));

    public RiotShield(Figure figure)
    {
        var hand = figure.Skeleton.LeftGunSocket;
        Whole = hand.Child("Shield");
        Whole.Add(new MeshRenderer(() => WholeMesh.Value, Material.Glossy));
        Whole.Add(new BoxCollider(new(.43f, .7f, .05f)) { Center = new(0, 0, Distance) });

        Pieces = hand.Child("ShieldPieces", new(0, 0, Distance));
        Pieces.Layer = Layer.ShootThrough;
        Pieces.SetActive(false);
        foreach (var (shard, mesh) in Shards.Zip(ShardMeshes))
        {
            var bounds = shard.Aggregate(Bounds.Empty, (all, point) => all.Including(new Vector3(point, 0)));
            var piece = Pieces.Child("Piece");
            piece.Add(new MeshRenderer(() => mesh.Value, Material.Glossy));

            // Small enough not to overlap its neighbours, which would fling them apart.
            var collider = piece.Add(new BoxCollider((bounds.Size * .55f) with { Z = Thickness }) { Center = bounds.Center });
            piece.Add(new RigidBody { Mass = PieceMass });

            // The pieces are thrown backwards, and would hang on their bearer.
            foreach (var body in figure.Bodies)
                collider.Ignore(body.Owner.Require<Collider>());
        }
    }

    /// <summary>Its collider belongs to the forearm's body, so a shot at it is a shot at its bearer.</summary>
    public SceneObject Whole { get; }

    /// <summary>Switched off; each child is a free body.</summary>
    public SceneObject Pieces { get; }
}
