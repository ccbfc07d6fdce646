namespace Stillshot.Game.Core;

/// <summary>The root of the application: it starts the core, pumps it every frame and tears it down.</summary>
public sealed class GameMainModule : BaseMonoModule
{
    public override void ModuleInit()
    {
        base.ModuleInit();
        ZeltCore.CoreInit();
        GlobalManager.moduleInstance.CreateModule<GameStatesModule>(updateable: false, autoInit: true);
        ZeltCore.RunCurrentGameSate();
    }

    protected override void OnFrame() => ZeltCore.CoreUpdate();

    protected override void OnDestroy() => ZeltCore.CoreDestroy();
}
