namespace Stillshot.Game.World;

/// <summary>A character whose blood effect a shot may replace with its own.</summary>
public interface IBleeder
{
    Template? BloodParticles { get; set; }
}
