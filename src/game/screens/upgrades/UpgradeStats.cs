namespace Stillshot.Game.Screens;

/// <summary>The three rows of an upgrade panel, with the preview of what the next upgrade adds to the damage.</summary>
public sealed class UpgradeStats
{
    private const float _upgradeScale0 = 1.2f;
    private const float _upgradeDuration0 = 0.2f;
    private const float _upgradeDuration1 = 0.6f;
    private const Ease _upgradeEase0 = Ease.OutQuad;
    private const Ease _upgradeEase1 = Ease.OutElastic;
    private const float RowStagger = 0.1f;
    private const float MergeDuration = 0.5f;
    private const float NewGainDuration = 0.3f;

    private Tween? _arrowsSeq;

    public required Control _damageRowParent { private get; init; }
    public required Control _bulletsRowParent { private get; init; }
    public required Control _rapidityRowParent { private get; init; }
    public required Label _damageText { private get; init; }
    public required Label _bulletsText { private get; init; }
    public required Label _rapidityText { private get; init; }

    /// <summary>The arrow and the gain label together.</summary>
    public required ControlGroup _damageRowGroup { private get; init; }

    public required Label _damageUpText { private get; set; }
    public required Image _damageArrowImage { private get; init; }
    public required Control _damageIconRectTransform { private get; init; }
    public required Image _damageBackImage { private get; init; }

    /// <summary>How everything on the panel answers an upgrade.</summary>
    public static Sequence Pulse(SceneObject target) => Tween.Sequence()
        .Then(target.TweenScale(_upgradeScale0, _upgradeDuration0).Eased(_upgradeEase0))
        .Then(target.TweenScale(1, _upgradeDuration1).Eased(_upgradeEase1));

    public void Reveal()
    {
        Control[] rows = [_damageRowParent, _bulletsRowParent, _rapidityRowParent];
        for (var i = 0; i < rows.Length; i++)
        {
            Tween.KillOn(rows[i].Owner);
            rows[i].SetScale(0);
            rows[i].PopIn().Delayed(i * RowStagger);
        }
        _arrowsSeq ??= StartArrow(_damageArrowImage);
    }

    public void Fill(GunData gun, bool fast)
    {
        var gain = gun.NextUpgradeShotDamageDiff;
        var previewAlpha = gain > 0 ? 1 : 0;
        Tween.KillOn(_damageRowGroup.Owner);
        if (fast)
        {
            _damageRowGroup.Alpha = previewAlpha;
        }
        else
        {
            if (_damageUpText.Text.Length > 0)
                PulseDamage();
            MergeGain();
            _damageRowGroup.TweenAlpha(previewAlpha, MergeDuration);
        }
        _damageText.Text = $"{gun.ShotDamage}";
        _bulletsText.Text = $"{gun.ShotCapacity}";
        _rapidityText.Text = $"{gun.BulletsPerShot} bullet{(gun.BulletsPerShot > 1 ? "s" : "")}/shot";
        _damageUpText.Text = gain != 0 ? $"+{gain}" : "";
    }

    private static Sequence StartArrow(Image arrow)
    {
        arrow.Alpha = 0.5f;
        return Tween.Sequence()
            .Then(arrow.TweenAnchoredX(-10, 0.5f).Eased(Ease.InQuad)).With(arrow.TweenAlpha(1, 0.5f).Eased(Ease.OutQuart))
            .Then(arrow.TweenAnchoredX(5, 1).Eased(Ease.OutQuart)).With(arrow.TweenAlpha(0, 1).Eased(Ease.InQuad))
            .Wait(1.5f).Looped().OnRealTime().BoundTo(arrow.Owner);
    }

    /// <summary>The gain just bought slides into the damage, and a new label grows in its place.</summary>
    private void MergeGain()
    {
        var bought = _damageUpText;
        _damageUpText = bought.Copy();
        _damageUpText.SetScale(0);
        _damageUpText.TweenScale(1, NewGainDuration);
        bought.TweenAnchoredX(_damageText.AnchoredX - bought.TextSize.X, MergeDuration);
        bought.TweenAlpha(0, MergeDuration).OnComplete(bought.Owner.Destroy);
    }

    private void PulseDamage()
    {
        _damageBackImage.SetScale(0.8f);
        _damageBackImage.TweenScale(1.6f, 1);
        Tween.Sequence().Then(_damageBackImage.TweenAlpha(1, 0.1f)).Then(_damageBackImage.TweenAlpha(0, 1));
        Pulse(_damageIconRectTransform.Owner);
        Pulse(_damageText.Owner);
    }
}
