namespace Stillshot.Content.Props;

public enum LooseThing { Crate, Carton, Suitcase, Cone, Bin, Chair }

/// <summary>Things that stay put until a shot, a kick or a blast knocks them over.</summary>
public static class LooseProps
{
    private static readonly Vector3 BlockSize = new(.5f, .36f, .3f);

    public static Kickable Thing(SceneObject parent, LooseThing thing)
    {
        var (mesh, size) = thing switch
        {
            LooseThing.Crate => (LooseModels.Crate, new Vector3(.5f)),
            LooseThing.Carton => (LooseModels.Carton, new(.44f, .36f, .36f)),
            LooseThing.Suitcase => (LooseModels.Suitcase, new(.34f, .5f, .19f)),
            LooseThing.Cone => (LooseModels.Cone, new(.22f, .4f, .22f)),
            LooseThing.Bin => (LooseModels.Bin, new(.32f, .52f, .32f)),
            _ => (LooseModels.Chair, new(.32f, .56f, .34f)),
        };
        return Thing(parent, thing.ToString(), mesh, size);
    }

    public static Kickable Thing(SceneObject parent, string name, Lazy<Mesh> mesh, Xyz size)
    {
        var root = parent.Prop(name, Layer.Environment);
        root.Show(mesh, Material.Scenery);
        root.SolidOnFloor(size);
        root.HeldBody(3.5f);
        root.Add(new DebrisMarker());
        return root.Add(new Kickable(kickForceFactor: .55f));
    }

    /// <summary>A door in its frame, across z.</summary>
    public static Kickable Door(SceneObject parent)
    {
        var frame = parent.Prop("Doorway", Layer.Default);
        frame.Fixture("Frame", LooseModels.DoorFrame);

        // Kicks land on a prop's origin and push away from the kicker's feet, so with it this low the door is swept off its feet
        // and lies flat, clear of the kicker, by the time he is to be shot.
        var door = frame.Prop("Door", Layer.Environment, (0, .15, 0));
        door.Child("Leaf", new(0, -.14f, 0)).Show(LooseModels.Door);
        door.Solid((.74, 1.36, .08), (0, .54, 0));
        door.HeldBody(11, angularDrag: 3.2f);
        door.Add(new DebrisMarker());
        return door.Add(new Kickable());
    }

    /// <summary>A stepped pile of blocks across z that all give way when one is hit. Bullets go on through it.</summary>
    public static KinematicHittableBlock[] Barricade(SceneObject parent, int width, int height) =>
        Pile(parent, LooseModels.Block, BlockSize, width, height);

    /// <summary>A barricade of any block, whose mesh is centred on its origin.</summary>
    public static KinematicHittableBlock[] Pile(SceneObject parent, Lazy<Mesh> mesh, Xyz size, int width, int height)
    {
        var pile = parent.Prop("Barricade", Layer.Environment);
        var blocks = new List<KinematicHittableBlock>();
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width - row; column++)
            {
                var block = pile.Child("Block",
                    new((column - (width - row - 1) / 2f) * (size.X + .02f), (row + .5f) * size.Y, 0));
                block.Show(mesh);
                block.Solid(size);
                block.Add(new DebrisMarker());
                blocks.Add(block.Add(new KinematicHittableBlock(block.HeldBody(4), removeShotPierce: 0)));
            }
        }
        Predicate<KinematicHittableBlock> isLoose = block => block.IsDead;
        pile.When(() => blocks.Exists(isLoose), () => blocks.ForEach(Topple));
        return [.. blocks];
    }

    /// <summary>A hoarding about the origin, on chains that run up out of the picture. It comes down after so many hits.</summary>
    public static FallingBlock Hoarding(SceneObject parent, int hits)
    {
        var hanger = parent.Prop("Hoarding", Layer.Default);
        foreach (var x in (double[])[-.55, .55])
            hanger.Fixture("Chain", TrapModels.Chain[3], (x, .54, 0));
        var board = hanger.Prop("Board", Layer.Bomb);
        board.Show(TrapModels.Hoarding);
        var fallen = board.Prop("Fallen", Layer.ShootThrough).Solid((1.5, 1, .12));
        fallen.Enabled = false;
        var body = board.HeldBody(10);
        var block = board.Add(new FallingBlock(body, board.Solid((1.6, 1.1, .25)), fallen, ImpactEffects.Clang, hits));
        board.When(() => block.IsDead, () =>
            body.AddImpulse(Vector3.Down * 45 + PropParts.AwayFromCamera(board) * 12, board.TransformPoint(new(.2f, .4f, 0))));
        return block;
    }

    private static void Topple(KinematicHittableBlock block)
    {
        if (!block.Exists())
            return;
        block.Hit(Vector3.Zero, block.Position, block.Owner, 0, 0, isBomb: false);
        var body = block.Owner.Require<RigidBody>();
        var outwards = block.Position - block.Owner.Parent!.Position;
        body.Velocity += outwards * 6 + PropParts.AwayFromCamera(block.Owner) * Rng.Decor.Range(1, 3) + Rng.Decor.InsideUnitSphere() * 2;
        body.AngularVelocity = Rng.Decor.InsideUnitSphere() * RigidBody.MaxAngularSpeed;
    }
}
