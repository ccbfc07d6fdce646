namespace Stillshot.Engine.Animation;

/// <summary>
/// A correction laid over an animator's pose every frame; see <see cref="Animator.AddRig"/>. It must only move bones that the clips
/// drive, or its changes would pile up.
/// </summary>
public abstract class Rig
{
    /// <summary>Kept within 0..1; a new rig has none.</summary>
    public float Weight { get; set => field = Scalar.Clamp01(value); }

    protected internal abstract void Apply();
}
