using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Effects;

/// <summary>The two empty magazines that the player lets fall.</summary>
public static class ReloadEffect
{
    private const int Steel = 0x4A5270;
    private const int Brass = 0xFFC53D;

    private static readonly ParticleStyle Dropped = Tumbling(MeshBuilder.Lazy(PistolClip), 1, 1.4) with
    {
        Clock = EffectClock.Game,
        Delay = .25f,
        Spread = (0, 15),
        Speed = (1.2, 1.6),
        Life = .8,
        Angle = 0,
        Size = 1.15,
    };

    /// <summary>In the order of the gun categories: pistol, rifle, sub-machine gun, shotgun, special.</summary>
    public static Lazy<Mesh>[] Meshes { get; } =
    [
        Dropped.Mesh!,
        MeshBuilder.Lazy(m => m
            .Profile(0xD9822B, default, [(-.03, .06), (.02, .06), (.03, 0), (.055, -.045), (.012, -.07), (-.02, -.01)], .026, .004)),
        MeshBuilder.Lazy(m => m.Box(Steel, default, (.022, .15, .032), .004).Box(Brass, (0, .079, 0), (.012, .01, .026))),
        MeshBuilder.Lazy(m => m
            .Cylinder(0xE8363C, (0, -.02, 0), (0, .04, 0), .017, sides: 8)
            .Cylinder(Brass, (0, -.04, 0), (0, -.02, 0), .019, sides: 8)),
        MeshBuilder.Lazy(m => m
            .Cylinder(0x35D0FF, (0, -.04, 0), (0, .04, 0), .028, .008, 8)
            .Cylinder(Steel, (0, .04, 0), (0, .052, 0), .015, sides: 8)),
    ];

    /// <summary>Put it on an object at the height of the hands that faces as the player does; it waits to be played.</summary>
    public static ParticleEmitter Emitter() => new(FromSide(-1), FromSide(1)) { PlaysAtOnce = false };

    private static ParticleStyle FromSide(float side) => Dropped with { Aim = new(side, .7f, 1), Offset = new(side * .16f, 0, .1f) };

    private static void PistolClip(MeshBuilder m) =>
        m.Box(Steel, default, (.022, .085, .04), .004).Box(Brass, (0, .046, 0), (.012, .01, .03));
}
