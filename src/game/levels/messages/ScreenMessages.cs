namespace Stillshot.Game.Levels;

/// <summary>Cover the screen, then run the callback.</summary>
public sealed record ShowFadeScreenMessage(Action callback) : IMessage
{
    public ShowFadeScreenMessage() : this(static () => { }) { }
}

public sealed class CloseRateUsLayoutMessage : IMessage;

public sealed class CloseBestPrizeLayoutMessage : IMessage;

public sealed class CloseShopLayoutMessage : IMessage;

public sealed class CloseLevelCompleteLayoutMessage : IMessage;

public sealed class CloseNewOutfitLayoutMessage : IMessage;

/// <summary>The gun shop or the best-prize screen opened.</summary>
public sealed class OpenShopMessage : IMessage;

public sealed class OpenInventoryLayoutMessage : IMessage;

public sealed class CloseInventoryLayoutMessage : IMessage;

public sealed class OpenSettingsLayoutMessage : IMessage;

public sealed class CloseSettingsLayoutMessage : IMessage;

/// <summary>The developer flag that shows or hides the gameplay screens changed.</summary>
public sealed class UpdateShowHideGameplayHUDMessage : IMessage;
