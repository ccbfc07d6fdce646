namespace Stillshot.Engine.Animation;

/// <summary>A component that hears the clip events of the animator on its own object. A clip that is fading out sends none.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
