namespace Stillshot.Game.Core;

/// <summary>A part that a module or a screen owns and drives.</summary>
public interface IController
{
    void ControllerInit();

    void ControllerUpdate();

    void ControllerDestroy();
}
