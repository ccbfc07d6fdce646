/*
 * Assembles a shot from a root that bears the Shot and a body below it that bears the model. The
 * body has a wake for the trails and shed particles, which is handed to the shot so that it can
 * keep them. Plain is the shortcut for an ordinary Shot and goes through Template like the rest.
 */
using static Stillshot.Content.Effects.Particles;

namespace Stillshot.Content.Guns;

/// <summary>What a shot looks like in flight: a model along +z, a trail in its colour, and what it sheds on the way.</summary>
internal sealed record Projectile(Color Color, Lazy<Mesh> Mesh)
{
    public float Size { get; init; } = 1;
    public float TrailWidth { get; init; } = .06f;
    public float TrailLife { get; init; } = .15f;
    public ParticleStyle[] Shedding { get; init; } = [];

    /// <param name="makeShot">Gets the object that bears the trails.</param>
    public Template Template(string name, Func<SceneObject, Shot> makeShot) => new(name, () =>
    {
        var root = new SceneObject(name);
        var body = root.Child("Body");
        // Scales the wake as well, since that is a child of the body.
        body.LocalScale = new(Size);
        body.Add(new MeshRenderer(() => Mesh.Value, Material.Glossy) { CastsShadows = false });
        // The nesting fixes the order: the wake has to exist before the shot that refers to it,
        // and the shot before the ShotBody that links the model to it.
        body.Add(new ShotBody(root.Add(makeShot(AddWake(body)))));
        return root;
    });

    /// <summary>A shot that does nothing special.</summary>
    public Template Plain(string name, Template? end = null, float arc = 0, Template? blood = null)
    {
        // Made outside the function, so all shots from one template share it.
        var wall = ImpactEffects.WallHit($"{name} on a wall", Color);
        return Template(name, wake => new Shot
        {
            HitWallParticles = wall,
            DestroyParticles = end,
            BloodParticles = blood,
            TrailsToKeep = wake,
            BallisticHeight = arc,
        });
    }

    private SceneObject AddWake(SceneObject body)
    {
        var wake = body.Child("Wake");
        wake.Add(new Leftover());
        if (Shedding.Length > 0)
            wake.Add(new ParticleEmitter(Shedding));
        wake.Add(new Trail
        {
            Image = EffectArt.Beam,
            Width = TrailWidth * 1.3f,
            Life = TrailLife,
            ColorOverLife = Fading(Color),
            Order = 1
        });
        // A pale core over the coloured trail, narrower and shorter-lived: by default .033 wide
        // for .105 seconds, against .078 for .15.
        wake.Add(new Trail
        {
            Image = EffectArt.Beam,
            Width = TrailWidth * .55f,
            Life = TrailLife * .7f,
            ColorOverLife = Fading(Cream),
            Order = 2
        });
        return wake;
    }

    /// <summary>
    /// Holds full colour for the first .35 of the life, then fades to a fifth of its opacity.
    /// </summary>
    private static Gradient Fading(Color color) => new((.35f, color), (1, color.WithAlpha(.2f)));
}
