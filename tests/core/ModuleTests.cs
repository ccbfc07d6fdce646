/*
 * GlobalManager's lookup, update and teardown are tested with probe modules that write each call
 * to the shared _calls. Every type argument makes Probe a separate class, which lets one test add
 * several modules and tell them apart by the type's name.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Core;

public sealed class ModuleTests : EngineTest
{
    private readonly GlobalManager _manager = new();
    private readonly List<string> _calls = [];

    public ModuleTests()
    {
        _manager.ModuleInit();
        _manager.CreateModule<LoggerModule>(updateable: false, autoInit: true);
    }

    [Fact]
    public void AModuleIsFoundByItsExactClassOnly()
    {
        var module = Add<int>(updateable: true);
        Assert.Same(module, GlobalManager.GetModule<Probe<int>>());
        Assert.Null(GlobalManager.GetModule<BaseModule>());
        Assert.Equal(["[Error]Channel [Error] created automatically", "[Error]Module not found"], TakeErrors());
        Assert.Empty(Lines);
    }

    [Fact]
    public void UpdatesRunInOrderAndReachAModuleAddedOnTheWay()
    {
        // The char module is added while the int module updates and is still updated in the same
        // pass; the byte module is not updateable and stays out.
        Add<int>(updateable: true).OnUpdate = () => Add<char>(updateable: true);
        Add<byte>(updateable: false);
        _manager.ModuleUpdate();
        Assert.Equal(["update Int32", "update Char"], _calls);
    }

    [Fact]
    public void TearDownEndsEachModuleOnceFromTheLastEvenWhenOneEndsOthers()
    {
        var (first, updated, owner, owned) = (Add<int>(false), Add<char>(true), Add<byte>(false), Add<long>(false));
        Add<bool>(updateable: true);
        // Teardown reaches long first, then byte, whose callback ends int and char itself. Long is
        // already gone by then and must not be ended again, and bool, an updateable module, is
        // left for last.
        owner.OnDestroy = () => new IModule[] { owned, first, updated }.For(_manager.DestroyModule);
        _manager.ModuleDestroy();
        Assert.Equal(["destroy Int64", "destroy Byte", "destroy Int32", "destroy Char", "destroy Boolean"], _calls);
    }

    private Probe<T> Add<T>(bool updateable) => _manager.AddModule(new Probe<T>(_calls), updateable, autoInit: true);

    private sealed class Probe<T>(List<string> calls) : BaseModule
    {
        public Action? OnUpdate { get; set; }
        public Action? OnDestroy { get; set; }

        public override void ModuleUpdate()
        {
            calls.Add($"update {typeof(T).Name}");
            OnUpdate?.Invoke();
        }

        public override void ModuleDestroy()
        {
            // Noting the call before the callback puts an owner ahead of the modules it ends.
            calls.Add($"destroy {typeof(T).Name}");
            OnDestroy?.Invoke();
        }
    }
}
