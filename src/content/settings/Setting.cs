namespace Stillshot.Content.Settings;

/// <summary>One of the four places in which the campaign is set: its light, its kit and its chunks.</summary>
public abstract class Setting
{
    public abstract LevelSettings Environment { get; }

    /// <summary>
    /// The lobby. The hero waits at its origin, seen from behind and to the right; the cameras need 5 free units behind him.
    /// </summary>
    public abstract ChunkDesign Start { get; }

    public abstract ChunkDesign Finish { get; }
    public abstract IEnumerable<ChunkDesign> Chunks { get; }
    public virtual IEnumerable<Template> PlainLevels => [];

    /// <summary>The plain ones. A bonus level is always lit, begun and finished as the first setting.</summary>
    public virtual IEnumerable<Template> BonusLevels => [];

    public virtual IEnumerable<Template> BossLevels => [];

    /// <summary>Puts down what an enemy's action needs, centred on the place, which faces away from the player.</summary>
    public abstract void PutCover(Place place, CoverKind kind);

    protected ChunkDesign Chunk(string name, Action<Course> plan) => new(name, this, plan);
}
