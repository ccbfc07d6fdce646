/*
 * Shows a gun's damage, clip and bullets-per-shot figures, and animates the change when an upgrade
 * is bought. Reveal pops the rows in and starts the arrow loop; Fill writes the figures for a gun,
 * either at once or with the bought gain merging into the damage. Each animated Fill replaces the
 * damage gain label, so that reference changes over the object's life.
 */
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

    /// <summary>
    /// Kept so that repeated calls to Reveal do not stack a second endless loop on the same arrows.
    /// </summary>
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

    // The clip's row has the same pieces, but no upgrade enlarges a clip: its preview stays hidden and it never pulses.
    public required ControlGroup _bulletsRowGroup { private get; init; }
    public required Label _bulletsUpText { private get; init; }
    public required Image _bulletsArrowImage { private get; init; }
    public required Control _bulletsIconRectTransform { get; init; }
    public required Image _bulletsBackImage { get; init; }

    /// <summary>How everything on the panel answers an upgrade.</summary>
    public static Sequence Pulse(SceneObject target) => Tween.Sequence()
        .Then(target.TweenScale(_upgradeScale0, _upgradeDuration0).Eased(_upgradeEase0))
        .Then(target.TweenScale(1, _upgradeDuration1).Eased(_upgradeEase1));

    public void Reveal()
    {
        Control[] rows = [_damageRowParent, _bulletsRowParent, _rapidityRowParent];
        for (var i = 0; i < rows.Length; i++)
        {
            // Reveal may run again while an earlier pop-in is unfinished, so old tweens go before
            // the scale is reset. The rows then start after 0, 0.1 and 0.2 seconds.
            Tween.KillOn(rows[i].Owner);
            rows[i].SetScale(0);
            rows[i].PopIn().Delayed(i * RowStagger);
        }
        _arrowsSeq ??= StartArrows();
    }

    public void Fill(GunData gun, bool fast)
    {
        var gain = gun.NextUpgradeShotDamageDiff;
        var previewAlpha = gain > 0 ? 1 : 0;
        // An earlier fade left running would go on overwriting the alpha set below.
        Tween.KillOn(_damageRowGroup.Owner);
        if (fast)
        {
            _damageRowGroup.Alpha = previewAlpha;
        }
        else
        {
            // An empty label means that no gain was on show before this call, so the damage does
            // not pulse.
            if (_damageUpText.Text.Length > 0)
                PulseDamage();
            // Must come before the texts are written: the old label keeps the bought gain while it
            // slides away, and the new text goes to the copy that has taken its place in the
            // field.
            MergeGain();
            _damageRowGroup.TweenAlpha(previewAlpha, MergeDuration);
        }
        _damageText.Text = $"{gun.ShotDamage}";
        _bulletsText.Text = $"{gun.ShotCapacity}";
        _rapidityText.Text = ScreenFacts.BulletsPerShot(gun);
        _damageUpText.Text = gain != 0 ? $"+{gain}" : "";
        (_bulletsRowGroup.Alpha, _bulletsUpText.Text) = (0, "");
    }

    private Sequence StartArrows()
    {
        const float gather = 0.5f, thrust = 1, rest = 1.5f;
        _damageArrowImage.Alpha = 0.5f;
        // The wait fixes one round at 3 seconds: 0.5 to gather, 1 to thrust and 1.5 at rest.
        // Without it the round would end with the last tween, at 1.5 seconds.
        var loop = Tween.Sequence().Wait(gather + thrust + rest);
        foreach (var arrow in (Image[])[_damageArrowImage, _bulletsArrowImage])
        {
            loop.At(0, arrow.TweenAnchoredX(-10, gather).Eased(Ease.InQuad)).At(0, arrow.TweenAlpha(1, gather).Eased(Ease.OutQuart))
                .At(gather, arrow.TweenAnchoredX(5, thrust).Eased(Ease.OutQuart))
                .At(gather, arrow.TweenAlpha(0, thrust).Eased(Ease.InQuad));
        }
        return loop.Looped().OnRealTime().BoundTo(_damageArrowImage.Owner);
    }

    /// <summary>The gain just bought slides into the damage, and a new label grows in its place.</summary>
    private void MergeGain()
    {
        var bought = _damageUpText;
        // Copied before the old label is moved or faded, so the copy starts from its resting place
        // and full alpha.
        _damageUpText = bought.Copy();
        _damageUpText.SetScale(0);
        _damageUpText.TweenScale(1, NewGainDuration);
        // Ends one text width to the left of the damage's anchor: with the damage at 40 and a
        // label 25 wide, it slides to 15. No field refers to the old label by then, so it destroys
        // itself once faded.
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
