namespace Stillshot.Game.World;

/// <summary>Groups the wheels of one shredder.</summary>
public sealed class Shredder(ShredderWheel[] wheels) : Component
{
    private readonly IReadOnlyList<ShredderWheel> _wheels = wheels;

    public IReadOnlyList<ShredderWheel> Wheels => _wheels;
}
