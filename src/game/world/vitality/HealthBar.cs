namespace Stillshot.Game.World;

/// <summary>A floating bar with a number. Its coloured fill drops at a hit, and a pale one trails after it.</summary>
public sealed class HealthBar(Renderer _healthBarSprite, WorldText amountHealthText, HealthPoints healthPoints) : Component
{
    private const string PROP_ID_FILL_AMOUNT = Material.FillAmount;
    private const string PROP_ID_COLORED_FILL_AMOUNT = Material.ColoredFillAmount;
    private const float TrailDuration = 0.5f;
    private const float PopDuration = 0.1f;

    private static readonly Vector3 HIDDEN_SCALE = new(2, 0.1f, 1);

    private readonly Material _healthBarMaterial = _healthBarSprite.Material;
    private readonly WorldText _amountHealthText = amountHealthText;
    private readonly HealthPoints _healthPoints = healthPoints;
    private Vector3 _originalScale = Vector3.One;
    private Sequence? _fillAmountSeq;
    private Sequence? _visibilityAnimSeq;
    private bool _isVisible = true;

    public bool IsVisible() => _isVisible;

    public void SetVisible(bool visible, bool animate)
    {
        if (_isVisible == visible)
            return;
        _isVisible = visible;
        UpdateView(animate);
        _visibilityAnimSeq?.Kill();
        if (!animate)
            Owner.SetActive(visible);
        else if (visible)
            AnimateAppear();
        else
            AnimateDisappear();
    }

    public void UpdateView(bool animate)
    {
        var share = _healthPoints.HpPercentage;
        _amountHealthText.Text = $"{Scalar.RoundToInt(_healthPoints.CurrentHp)}";
        _fillAmountSeq?.Kill();
        if (animate)
        {
            var trail = Tween.Between(_healthBarMaterial.GetFloat(PROP_ID_FILL_AMOUNT), share, TrailDuration, SetTrailingFill);
            _fillAmountSeq = Tween.Sequence().Then(trail).Eased(Ease.OutQuint).OnRealTime().BoundTo(Owner);
        }
        else
        {
            SetTrailingFill(share);
        }
        _healthBarMaterial.SetFloat(PROP_ID_COLORED_FILL_AMOUNT, share);
    }

    protected override void OnCreate()
    {
        _healthPoints.OnDeductedHpEvent += OnDeductedHp;
        _originalScale = Owner.Scale;
    }

    protected override void OnStart() => UpdateView(animate: true);

    protected override void OnDestroy() => _healthPoints.OnDeductedHpEvent -= OnDeductedHp;

    private void OnDeductedHp(HealthPoints sender, float deductedAmount) => UpdateView(animate: true);

    private void SetTrailingFill(float share) => _healthBarMaterial.SetFloat(PROP_ID_FILL_AMOUNT, share);

    private void AnimateAppear()
    {
        Owner.SetActive(true);
        Pop(HIDDEN_SCALE, _originalScale);
    }

    private void AnimateDisappear() => Pop(_originalScale, HIDDEN_SCALE).Then(() => Owner.SetActive(false));

    private Sequence Pop(Vector3 from, Vector3 to)
    {
        Owner.LocalScale = from;
        return _visibilityAnimSeq = Tween.Sequence().Then(Owner.TweenScale(to, PopDuration)).OnRealTime().BoundTo(Owner);
    }
}
