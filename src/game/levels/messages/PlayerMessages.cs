namespace Stillshot.Game.Levels;

public sealed class ClickOnLeftHalfScreenMessage : IMessage;

public sealed class ClickOnRightHalfScreenMessage : IMessage;

/// <summary>A tap chose a target.</summary>
public sealed record TapOnMessage(SceneObject tappedTransform) : IMessage;

public sealed record ClipCapacityMessage(int ClipCapacity, int BulletsCount) : IMessage;

/// <summary>The player's gun changed; a try-gun is one lent for this level.</summary>
public sealed record UpdateGunMessage(bool isTryGun) : IMessage
{
    public UpdateGunMessage() : this(isTryGun: false) { }
}

public sealed class UpdateOutfitMessage : IMessage;
