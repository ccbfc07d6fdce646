namespace Stillshot.Game;

/// <summary>Which of the game's layers pass through each other.</summary>
public static class CollisionLayers
{
    public static void SetUp()
    {
        LayerMatrix.Separate(Layer.UI, LayerMask.All);
        LayerMatrix.Separate(Layer.Collectible, LayerMask.All);

        // A living player's colliders are much larger than the figure, and would shove bodies that it only runs past.
        LayerMatrix.Separate(Layer.Player, Layer.Enemy | Layer.Boss | Layer.Bomb | Layer.Car);

        // Shards and rubble come by the dozen, and nobody sees whether they touch each other. Things to tap are larger than they look.
        LayerMatrix.Separate(Layer.ShootThrough, Layer.ShootThrough | Layer.Player | Layer.Bomb);
    }
}
