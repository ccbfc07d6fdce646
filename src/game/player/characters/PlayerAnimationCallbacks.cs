namespace Stillshot.Game.Player;

/// <summary>Gives the hero's steps, jumps and landings their sounds; "OnIdleAnimationStart", "OnSlide" and "Warn" are silent.</summary>
public sealed class PlayerAnimationCallbacks : Component, IAnimationListener
{
    public void OnAnimationEvent(string name)
    {
        if (name == "OnFootstep")
            SoundModule.Instance?.PlayPlayerFootstep();
        else if (name == "OnJump")
            SoundModule.Instance?.PlayPlayerJump();
        else if (name == "OnLanding")
            SoundModule.Instance?.PlayPlayerLanding();
    }
}
