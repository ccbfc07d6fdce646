/*
 * Builds a brick wall and a sentry gun, each returned as the logic component that sits on its root
 * object. The wall keeps its bricks on a child and its health on the root. When the health reaches
 * zero, an event handler replaces the burst wall with effects and flying bricks. The gun is a tree
 * of tripod, head and barrels, so that turning the head carries the barrels, drums and muzzle with
 * it.
 */
namespace Stillshot.Content.Props;

/// <summary>What a zone can ask the player to destroy, beside its enemies.</summary>
public static class Obstacles
{
    private const int WallRows = 6;
    /// <summary>
    /// Comes to 1.74. The collider, the health bar and the aim point are all placed from it, so a
    /// change in the number of rows moves them too.
    /// </summary>
    private const float WallHeight = WallRows * .29f;
    private const float BrickWidth = .48f;
    private const int FlyingBricks = 16;
    private const float BrickLife = 2;

    /// <summary>A brick wall across z that bursts when its hit points are gone.</summary>
    public static ObjectiveDestructibleWall Wall(SceneObject parent, double width)
    {
        // The width asked for is rounded to whole bricks, never fewer than two. A width of 3 gives
        // 6 columns and a wall 2.88 wide, and the collider and the rubble use that figure rather
        // than the 3.
        var columns = Math.Max(2, (int)Math.Round(width / BrickWidth));
        var root = parent.Prop("Wall", Layer.Bomb);
        var bricks = root.Child("Bricks");
        bricks.Show(TrapModels.Wall[(columns, WallRows)]);
        bricks.SolidOnFloor((columns * BrickWidth, WallHeight + .1, .3));
        bricks.Add(new HittableDelegate(root));

        var points = root.Add(new HealthPoints());
        points.OnZeroHpEvent += _ => Crumble(root, columns * BrickWidth);
        return root.Add(new ObjectiveDestructibleWall(bricks, points, Overheads.AddHealthBar(root, points, WallHeight + .3f),
            root.Add(new DamageToastSpawner(Overheads.DamageNumber)), root.Child("Aim", new(0, WallHeight * .55f, 0))));
    }

    /// <summary>A sentry gun, at first facing -z.</summary>
    public static Turret Turret(SceneObject parent)
    {
        var root = parent.Prop("Turret", Layer.Bomb, yaw: 180);
        root.Show(TurretModels.Tripod);
        var head = Piece(root, "Head", TurretModels.Head, (0, .75, 0), (.38, .36, .5));
        var barrels = Piece(head.Owner, "Barrels", TurretModels.Barrels, (0, -.03, .26), (.17, .17, .44));
        // Moves the box forward so that it runs from the barrels' pivot to .44 ahead, instead of
        // lying half behind it.
        barrels.Center = new(0, 0, .22f);
        Collider[] drums = [.. new[] { -.26, .26 }.Select(x => Piece(head.Owner, "Drum", TurretModels.Drum, (x, 0, -.03), (.13, .3, .3)))];
        var gun = head.Owner.Add(new EnemyGun(head.Owner.Child("Muzzle", new(0, -.03f, .72f)), MuzzleEffects.Enemy));
        return root.Add(new Turret(head.Owner, barrels.Owner, gun, ExplosionEffects.Small, [head, barrels, .. drums],
            [root.SolidOnFloor((.9, 1.2, .8))]));

        static BoxCollider Piece(SceneObject on, string name, Lazy<Mesh> mesh, Xyz at, Xyz size) =>
            on.Prop(name, Layer.ShootThrough, at).Show(mesh).Owner.Solid(size);
    }

    private static void Crumble(SceneObject wall, float width)
    {
        Bang.WithShake(1);
        foreach (var x in (float[])[-width / 3, 0, width / 3])
            ImpactEffects.Crash.Instantiate(wall.TransformPoint(new(x, x == 0 ? 1 : .4f, 0)), wall.Rotation);

        var rubble = new SceneObject("Rubble");
        for (var i = 0; i < FlyingBricks; i++)
        {
            // Bricks start in a grid of four columns and four rows; i / 4 is a whole-number
            // division that gives the row. On a wall 2.88 wide, brick 5 is in column 1 of row 1,
            // at x -.36 give or take .1 and y .67.
            var place = new Vector3((i % 4 - 1.5f) / 4 * width + Rng.Decor.Range(-.1f, .1f), .25f + i / 4 * .42f, 0);
            var brick = rubble.Prop("Brick", Layer.ShootThrough, place);
            brick.Show(LooseModels.Brick);
            brick.Solid((.46, .27, .26));
            brick.Add(new RigidBody
            {
                Velocity = wall.Right * place.X * 3 + PropParts.AwayFromCamera(wall) * Rng.Decor.Range(2, 5)
                    + Vector3.Up * Rng.Decor.Range(0, 3),
                AngularVelocity = Rng.Decor.OnUnitSphere() * RigidBody.MaxAngularSpeed,
            });
            // A brick lies for BrickLife, shrinks to nothing over .5 and only then is destroyed.
            brick.TweenScale(0, .5f).Eased(Ease.InQuad).Delayed(BrickLife).OnComplete(brick.Destroy);
        }
        // The bricks were placed about the rubble's own origin, so adopting it puts them in the
        // wall's space. Their velocities are built from the wall's world directions instead.
        wall.Adopt(rubble);
    }
}
