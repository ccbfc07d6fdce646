/*
 * Sets the target frame rate to 60 when its component is created.
 */
namespace Stillshot.Game.Core;

public sealed class FPSController : Component
{
    private const int FrameRate = 60;

    protected override void OnCreate() => Clock.TargetFrameRate = FrameRate;
}
