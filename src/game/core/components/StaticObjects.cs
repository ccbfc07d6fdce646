namespace Stillshot.Game.Core;

/// <summary>Hands its object to the <see cref="StaticBatchingManager"/>, to be merged with the other scenery.</summary>
public sealed class StaticObjects : Component
{
    protected override void OnStart()
    {
        if (StaticBatchingManager.Instance is { } manager)
            Owner.SetParent(manager.Owner);
    }
}
