/*
 * Plays the complaint's animation from a trigger, and can jump it to its end when the form closes.
 */
namespace Stillshot.Game.Screens;

/// <summary>Flashes the feedback form's complaint.</summary>
public sealed class NotEnoughInfoController(Animator notEnoughInfoAnimator) : Component
{
    public const string ShowTrigger = "Show";
    public const string ShowState = "ShowNotEnoughInfo";

    public void Show() => notEnoughInfoAnimator.SetTrigger(ShowTrigger);

    public void SkipToEnd() => notEnoughInfoAnimator.Play(ShowState, progress: 1);
}
