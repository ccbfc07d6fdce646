using System.Globalization;

namespace Stillshot.Game.Levels;

/// <summary>One chunk entry of the level list: the template's name, then optionally a blank and an enemy limit such as $2$.</summary>
public sealed class ChunkInfo
{
    public ChunkInfo(string chunkName)
    {
        Name = NameWithoutConfig = chunkName;
        if (chunkName.Split(' ', 2) is not [var name, var config])
            return;
        NameWithoutConfig = name;
        if (int.TryParse(StringUtil.TakeBetween(config, "$"), CultureInfo.InvariantCulture, out var limit) && limit > 0)
            MaxEnemies = limit;
    }

    public string Name { get; }
    public string NameWithoutConfig { get; }

    /// <summary>How many enemies each zone of the chunk keeps.</summary>
    public int MaxEnemies { get; } = int.MaxValue;
}
