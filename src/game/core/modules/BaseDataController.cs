namespace Stillshot.Game.Core;

/// <summary>A holder of stored data, loaded by the data module.</summary>
public abstract class BaseDataController
{
    public virtual void LoadData() { }

    public virtual void SaveInitialData() { }
}
