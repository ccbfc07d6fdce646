namespace Stillshot.Engine.Effects;

public enum ParticleFacing
{
    Camera,

    /// <summary>The picture's top leads the way, and <see cref="ParticleStyle.Streak"/> draws it out behind.</summary>
    Motion,

    /// <summary>Square to the direction of emission, like a ring round a muzzle or a mark on a wall.</summary>
    Emitter,
}

/// <summary>One kind of particle and the way it is sent out. It never changes, so make it once and vary it using <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public EffectClock Clock { get; init; }

    /// <summary>Seconds from the start of playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which the rates run; infinite for a stream that only stopping ends.</summary>
    public float Duration { get; init; }

    public int Burst { get; init; }
    public float PerSecond { get; init; }

    /// <summary>Particles for each unit that the emitter travels, laid evenly along its way.</summary>
    public float PerUnit { get; init; }

    /// <summary>The most particles alive at once, beside the burst; further ones are left out.</summary>
    public int Limit { get; init; } = 48;

    /// <summary>The direction of emission in the emitter's space, or with <see cref="IsUpright"/> in the world.</summary>
    public Vector3 Aim { get; init; } = Vector3.Forward;

    /// <summary>Takes no notice of how the emitter is turned.</summary>
    public bool IsUpright { get; init; }

    /// <summary>
    /// Degrees off the aim: <c>(0, 30)</c> is a cone, <c>90</c> a ring and <c>(0, 180)</c> a ball. A burst spreads evenly round it.
    /// </summary>
    public FloatRange Spread { get; init; }

    /// <summary>How far along its own direction a particle starts.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>The size of the box within which particles start.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Particles move and turn with the emitter, instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public FloatRange Life { get; init; } = 1;
    public FloatRange Speed { get; init; }

    /// <summary>Units a second squared, downwards; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away: with no gravity a particle gets as far as its speed over its drag.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees at birth.</summary>
    public FloatRange Angle { get; init; }

    /// <summary>Degrees a second, either way round. A mesh tumbles about an axis of its own.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>The picture's width, or the mesh's scale.</summary>
    public FloatRange Size { get; init; } = 0.1;

    /// <summary>The picture's height over its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Seconds of its own way that a particle facing its motion is stretched back over.</summary>
    public float Streak { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Gradient? ColorOverLife { get; init; }

    public ParticleCoat[] Coats { get; init; } = [];

    /// <summary>Copies of each particle strung along the way it has come, growing to twice its size: the arms of a blast.</summary>
    public int Wake { get; init; }

    /// <summary>0 covers what lies behind, 1 adds light to it.</summary>
    public float Additive { get; init; }

    /// <summary>A mesh samples the middle of this picture, so that it shares the draw call of its neighbours.</summary>
    public TextureRegion Image { get; init; } = TextureRegion.Solid;

    /// <summary>Drawn in place of the picture, sunlit. Its triangles are not sorted, so keep it small and nearly convex.</summary>
    public Lazy<Mesh>? Mesh { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>
    /// Draws a picture nearer by this share of its size without changing its look, so that floors and bodies do not slice it.
    /// </summary>
    public float Lift { get; init; }
}
