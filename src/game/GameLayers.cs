/*
 * Extends Layer with the game's own layers as static properties, so that callers write Layer.Enemy
 * just as they write Layer.Default; each read builds the value anew from an index and a name, and
 * no two share an index.
 */
namespace Stillshot.Game;

/// <summary>The game's own layers, beside the three that the engine defines.</summary>
public static class GameLayers
{
    extension(Layer)
    {
        public static Layer Environment => new(8, "Environment");
        public static Layer Bomb => new(9, "Bomb");
        public static Layer Enemy => new(10, "Enemy");
        public static Layer Boss => new(11, "Boss");
        public static Layer Collectible => new(12, "Collectible");
        public static Layer Player => new(13, "Player");
        public static Layer Car => new(14, "Car");
        public static Layer ShootThrough => new(15, "Shoot Through");
        public static Layer ShootThroughWithHitParticles => new(16, "Shoot Through With Hit Particles");
    }
}
