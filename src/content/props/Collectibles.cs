namespace Stillshot.Content.Props;

/// <summary>The golden prizes that unlock the bonus levels: a key to the vault, a gem and a star.</summary>
public static class Collectibles
{
    private const float FloatHeight = 0.3f;
    private const float TapRadius = 0.34f;
    private const float TurnTime = 2.4f;

    private static readonly MeshPaint Gold = ((MeshPaint)0xF29A0E, (MeshPaint)0xFFE45C);

    private static readonly Template Key = Floating("Golden key", m => m.Turned(0, 0, -35)
        .Torus(Gold, (0, .14, 0), .085, .036, turn: (90, 0, 0))
        .Cylinder(Gold, (0, -.26, 0), (0, .06, 0), .032, bevel: .01)
        .Cylinder(Gold, (0, 0, 0), (0, .04, 0), .05, bevel: .01)
        .Row(2, (0, .085, 0)).Box(Gold, (.07, -.22, 0), (.11, .05, .045), bevel: .012));

    private static readonly Template Gem = Floating("Golden gem", m => m
        .Lathe(Gold, default, [(0, -.22), (.22, .04), (.22, .06), (.13, .17), (0, .17)], sides: 6));

    private static readonly Template Star = Floating("Golden star", m => m
        .Extrude(Gold, default, Contour.Star(.27, .13), thickness: .1, bevel: .035));

    /// <summary>A bonus level's model type is an index into these.</summary>
    public static BonusLevelsManager Registry() => new()
    {
        MoneyDroppingPrefab = RewardEffects.Money,
        ModelTypes = [new(Key), new(Gem), new(Star)],
    };

    private static Template Floating(string name, Action<MeshBuilder> model)
    {
        var mesh = MeshBuilder.Lazy(model);
        return new(name, () =>
        {
            var root = new SceneObject(name) { Layer = Layer.Collectible };
            var prize = root.Child("Prize", at: Vector3.Up * FloatHeight);
            prize.Add(new MeshRenderer(() => mesh.Value, Material.Glossy));
            prize.Add(RewardEffects.Glitter());

            // On real time: in slow motion it is the one thing that still turns.
            var spin = new Clip(TurnTime, Track.Euler(Track.Self, time => new(0, 360 * time / TurnTime, 0))) { Loops = true };
            prize.Add(new Animator(AnimatorGraph.Playing(spin)) { UsesRealTime = true });

            root.Add(new SphereCollider(TapRadius) { Center = prize.LocalPosition });
            return root.Add(new BonusLevelCollectible(prize)).Owner;
        });
    }
}
