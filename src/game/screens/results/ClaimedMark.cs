namespace Stillshot.Game.Screens;

/// <summary>Grows in the place of a multiplier's button once that has paid and shrunk away.</summary>
public sealed class ClaimedMark(RewardedVideoButton advert) : Component
{
    protected override void OnFrame()
    {
        if (advert.Interactable)
            return;
        this.PopIn().Delayed(RewardLine.VanishDuration);
        Enabled = false;
    }
}
