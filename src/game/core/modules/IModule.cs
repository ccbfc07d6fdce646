namespace Stillshot.Game.Core;

/// <summary>A long-lived service, found by its exact class through <see cref="GlobalManager"/>.</summary>
public interface IModule
{
    string GetModuleId();

    void ModuleInit();

    void ModuleUpdate();

    void ModuleDestroy();
}
