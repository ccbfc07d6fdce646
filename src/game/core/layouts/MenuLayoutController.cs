/*
 * Registration stores a screen under a name and sets it up; layout events then find it by that
 * name and switch it.
 */
namespace Stillshot.Game.Core;

/// <summary>The game's registry of screens.</summary>
public sealed class MenuLayoutController : BaseLayoutController
{
    public void RegisterLayout(BaseLayout layout, string layoutName)
    {
        // Registering a name again replaces the earlier entry.
        layoutsDictionary[layoutName] = layout;
        layout.LayoutInit();
    }

    public BaseLayout? GetLayout(string layoutName) => layoutsDictionary.GetValueOrDefault(layoutName);

    public override void HandleSetLayoutActiveEvent(string layoutName, bool activeState)
    {
        // SetActiveStateSync ignores a state that the screen already has, so repeated events do
        // not restart a fade.
        if (GetLayout(layoutName) is { } layout)
            layout.SetActiveStateSync(null, activeState);
        else
            Log.Error($"No screen is registered as \"{layoutName}\".");
    }
}
