namespace Stillshot.Game.World;

/// <summary>Hit points that start full and, once at zero, take no further notice of damage.</summary>
public sealed class HealthPoints(float maxHp = 100) : Component
{
    private float _maxHp = maxHp;
    private float _currentHp = maxHp;

    /// <summary>With the amount asked for, however little was left.</summary>
    public event Action<HealthPoints, float>? OnDeductedHpEvent;

    public event Action<HealthPoints>? OnZeroHpEvent;

    public float CurrentHp
    {
        get => _currentHp;
        set => _currentHp = Math.Clamp(value, 0, _maxHp);
    }

    public float MaxHp
    {
        get => _maxHp;
        set => (_maxHp, _currentHp) = (value, MathF.Min(_currentHp, value));
    }

    public bool IsZeroHp => _currentHp == 0;
    public float HpPercentage => _currentHp / _maxHp;

    /// <summary>Returns the amount asked for, or 0 when nothing was left to take.</summary>
    public float DeductHp(float amount)
    {
        if (IsZeroHp)
            return 0;
        _currentHp = MathF.Max(0, _currentHp - amount);
        OnDeductedHpEvent?.Invoke(this, amount);
        Messenger.Send(new DamageDealtMessage(this, amount));
        if (IsZeroHp)
            OnZeroHpEvent?.Invoke(this);
        return amount;
    }

    protected override void OnCreate() => _currentHp = _maxHp;
}
