namespace Stillshot.Game.World;

/// <summary>Groups the wheels of one shredder.</summary>
public sealed class Shredder(ShredderWheel[] wheels) : Component
{
    public IReadOnlyList<ShredderWheel> Wheels { get; } = wheels;
}
