namespace Stillshot.Game.Core;

/// <summary>The root of the application: it starts the core, pumps it every frame and tears it down.</summary>
public sealed class GameMainModule : BaseMonoModule
{
    private GlobalManager globalManager = null!;

    public override void ModuleInit()
    {
        base.ModuleInit();
        ZeltCore.CoreInit();
        globalManager = GlobalManager.moduleInstance;
        globalManager.CreateModule<GameStatesModule>(updateable: false, autoInit: true);
        ZeltCore.RunCurrentGameSate();
    }

    protected override void OnFrame() => ZeltCore.CoreUpdate();

    protected override void OnDestroy() => ZeltCore.CoreDestroy();
}
