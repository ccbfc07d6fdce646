namespace Stillshot.Game.Screens;

/// <summary>Pairs a gun variant with its picture.</summary>
public sealed class UIWeapon : Component
{
    public required GunVariantKey gunType { get; init; }
    public required Sprite gunSprite { get; init; }
}
