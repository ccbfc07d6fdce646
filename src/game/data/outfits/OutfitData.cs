namespace Stillshot.Game.Data;

/// <summary>One outfit, with its stored state and the wins counted towards it.</summary>
public sealed class OutfitData
{
    public const string KeyPrefix = "Outfit";
    public const string KeyUnlockProgress = "UnlockProgress";
    public const string KeyState = "State";

    private readonly int _totalLevelsToUnlock;
    private readonly StoredNonNegativeIntValue _unlockProgress;
    private readonly StoredNonNegativeIntValue _stateSave;
    private OutfitState _state;

    public OutfitData(int id, int totalLevelsToUnlock, int price, PlayerCharacterVariant playerCharacterVariant)
    {
        (Id, _totalLevelsToUnlock, Price, Character) = (id, totalLevelsToUnlock, price, playerCharacterVariant);
        Name = OutfitVariantsManager.Instance.GetOutfitName(id);
        _unlockProgress = new(FormKey(id, KeyUnlockProgress));
        _stateSave = new(FormKey(id, KeyState));

        // Stored values that the game never writes: the progress could never be counted on, and the outfit never reached.
        Require.StoredNotNegative(_unlockProgress.Key, _unlockProgress.Value);
        Require.Stored(Enum.IsDefined(StateFromInt(_stateSave.Value)), _stateSave.Key,
            $"be from 0 to {Enum.GetValues<OutfitState>().Length - 1}", _stateSave.Value);
        _state = StateFromInt(_stateSave.Value);
        if (_state == OutfitState.Locked)
            CheckUnlocked();
    }

    public event Action<OutfitState>? OnStateChanged;

    /// <summary>Saves hold these numbers.</summary>
    public enum OutfitState
    {
        Locked = 0,

        /// <summary>Enough wins are counted, and the player has yet to decide.</summary>
        Unlocked = 1,

        /// <summary>Declined when it was offered; it can still be bought.</summary>
        NotReceived = 2,

        Owned = 3,
    }

    public int Id { get; }
    public string? Name { get; }

    /// <summary>In outfit cards.</summary>
    public int Price { get; }

    public PlayerCharacterVariant Character { get; }

    public static string FormKey(int id, string keySuffix) => KeyPrefix + id + keySuffix;

    public static OutfitState StateFromInt(int state) => (OutfitState)state;

    public static int ConvertState(OutfitState state) => (int)state;

    public OutfitState GetState() => _state;

    public void SetState(OutfitState newState)
    {
        if (newState == _state)
            return;
        _state = newState;
        _stateSave.SetValue(ConvertState(newState));
        OnStateChanged?.Invoke(newState);
    }

    public int GetUnlockProgress() => _unlockProgress.Value;

    public int GetTotalLevelsToUnlock() => _totalLevelsToUnlock;

    public void IncrementUnlockProgress() => SetUnlockProgress(GetUnlockProgress() + 1);

    public void SetUnlockProgress(int value)
    {
        _unlockProgress.SetValue(value);
        CheckUnlocked();
    }

    public void CheckUnlocked()
    {
        if (GetUnlockProgress() >= _totalLevelsToUnlock)
            SetState(OutfitState.Unlocked);
    }

    public float EvalUnlockProgressRatio() => EvalUnlockProgressRatio(GetUnlockProgress());

    /// <summary>An outfit that takes no wins is complete from the start.</summary>
    public float EvalUnlockProgressRatio(int unlockProgressValueOverride) =>
        _totalLevelsToUnlock == 0 ? 1 : (float)unlockProgressValueOverride / _totalLevelsToUnlock;
}
