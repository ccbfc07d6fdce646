namespace Stillshot.Content.Props;

public static class GlassProps
{
    private static readonly Material Clear = Material.Glass(Color.White.WithAlpha(.24f));
    private static readonly Material Broken = Material.Glass(Color.Hex(0xB5E8FF, .62f));

    /// <summary>An upright pane in a frame. Whoever runs, drives or is thrown into it goes through.</summary>
    public static Glass Window(SceneObject parent, Xy size, bool stopsBullets = false)
    {
        var root = parent.Prop("Window", Layer.Environment, (0, size.Y / 2, 0));

        // Shots pass triggers, and animated figures pass solid colliders, so it takes one of each.
        root.Solid((size.X, size.Y, GlassModels.Thickness)).IsTrigger = true;
        return Pane(root, size, stopsBullets);
    }

    /// <summary>A floor of glass on four legs, whose top is at the origin. A target at its near edge takes the taps.</summary>
    public static Glass Deck(SceneObject parent, Xy size, float height)
    {
        var legs = parent.Prop("Glass deck", Layer.Default);
        legs.Fixture("Legs", GlassModels.Legs[(size, height)]);
        var root = legs.Prop("Pane", Layer.Bomb, (0, -GlassModels.Thickness, 0));
        root.LocalEulerAngles = new(90, 0, 0);
        var glass = Pane(root, size, stopsBullets: false);

        var target = legs.Prop("Target", Layer.Bomb, (0, -.24, -size.Y / 2 - .08));
        target.Show(TrapModels.Shackle);
        target.Add(new SphereCollider(Traps.ShackleTapRadius));
        target.Add(new HittableDelegate(root));
        legs.When(() => glass.IsDead, target.Destroy);
        return glass;
    }

    private static Glass Pane(SceneObject root, Vector2 size, bool stopsBullets)
    {
        root.Show(GlassModels.Pane[size], Clear).CastsShadows = false;
        root.Solid((size.X, size.Y, 2 * GlassModels.Thickness));
        return root.Add(new Glass(stopsBullets ? 1 : 0)
        {
            Frame = root.Fixture("Frame", GlassModels.Frame[size]),
            brokenWindow = new("Shards", () => Shards(size, PropParts.AwayFromCamera(root))),
            particles = ImpactEffects.GlassGlitter,
            playGlassBreakSound = true,
        });
    }

    /// <summary>The break only spreads them within the pane's plane; their own first velocity carries them out of it.</summary>
    private static SceneObject Shards(Vector2 size, Vector3 onward)
    {
        var shards = new SceneObject("Shards");
        foreach (var (a, b, c) in GlassModels.Cracks(size))
        {
            var middle = (a + b + c) / 3;
            var shard = shards.Prop("Shard", Layer.ShootThrough, new Vector3(middle, 0));
            shard.Show(GlassModels.Shard[(a - middle, b - middle, c - middle)], Broken).CastsShadows = false;
            shard.Solid(new Vector3((Vector2.Max(a, Vector2.Max(b, c)) - Vector2.Min(a, Vector2.Min(b, c))) * .6f, GlassModels.Thickness));
            shard.Add(new RigidBody
            {
                Mass = .6f,
                Velocity = onward * Rng.Decor.Range(1.5f, 4.5f),
                AngularVelocity = Rng.Decor.OnUnitSphere() * RigidBody.MaxAngularSpeed,
            });
        }
        return shards;
    }
}
