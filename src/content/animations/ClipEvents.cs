namespace Stillshot.Content.Animations;

/// <summary>The names of the events in the figures' clips.</summary>
internal static class ClipEvents
{
    public const string Footstep = "OnFootstep";
    public const string Jump = "OnJump";
    public const string Landing = "OnLanding";
    public const string Slide = "OnSlide";
    public const string IdleStart = "OnIdleAnimationStart";
}
