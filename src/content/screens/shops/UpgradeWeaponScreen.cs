/*
 * Builds two versions of the weapon upgrade panel, one with a turntable preview over a dimmed
 * screen and one with a flat gun picture, placed lower. Both take a hidden root from Root and a
 * dialog with a stage from Frame, make their own gun picture, close button and coin offer, and
 * pass these to Parts. Parts adds what they share: the upgrade button, the stat rows, the progress
 * pips and the star burst.
 */
namespace Stillshot.Content.Screens;

/// <summary>The two upgrade panels, each a hidden child of its screen.</summary>
public static class UpgradeWeaponScreen
{
    /// <summary>
    /// The stage, the rows and the pip plate share this width; the dialog is 120 wider, which
    /// leaves 60 on either side.
    /// </summary>
    private const float Width = 1040;
    private const int BurstStars = 12;
    private const float BurstSeconds = 0.7f;

    private static readonly Template<Image> BoughtPip = Pip("Bought", Hue.Green);
    private static readonly Template<Image> RemainingPip = Pip("Remaining", Hue.Slate);
    private static readonly Template Burst = new("Upgrade burst", BuildBurst);

    public static UpgradeWeaponPanel Build(Control parent)
    {
        var root = Root(parent);
        root.Dimmer(0.92f);
        var (dialog, stage) = Frame(root, y: 60, stageHeight: 620);
        // Made before the preview so that the preview lies over it. The badge holds the flat gun
        // picture that Parts asks for, while the turntable picture goes to the panel separately.
        var badge = stage.Tile(Hue.Slate, 230, 170).At(From.BottomLeft, 140, 112);
        var (preview, trigger) = stage.GunPreview(raise: 1.3f, scale: 0.92f);
        // The offer hangs below the dialog: centred 110 under its foot and 170 high, it begins 25
        // units beneath the edge.
        var offer = dialog.CoinOffer(From.Bottom, 0, -110, 500, 170);
        var parts = Parts(root, dialog, stage, badge.Icon(null, 196, 130).At(0, 6), dialog.CloseButton(), offer);
        return root.Owner.Add(new UpgradeWeaponPanel(parts, preview, trigger));
    }

    /// <summary>Lower, to leave the level-complete banner in view.</summary>
    public static UpgradeWeaponLevelCompletePanel BuildForLevelComplete(Control parent)
    {
        var root = Root(parent);
        var (dialog, stage) = Frame(root, y: -225, stageHeight: 520);
        var gun = stage.Area("Gun").Playing(Motions.Sway).Icon(null, 700, 420);
        var close = dialog.Button("Close", Hue.Blue, "Continue", 470, 160).At(From.Bottom, 0, -105);
        // It stands left of the close button with a gap of 30: the offer ends at -455 + 190 = -265
        // and the button starts at -235.
        var offer = dialog.CoinOffer(From.Bottom, -455, -105, 380, 160);
        return root.Owner.Add(new UpgradeWeaponLevelCompletePanel(Parts(root, dialog, stage, gun, close, offer)));
    }

    private static Control Root(Control parent) => parent.Area("Upgrade panel").Stretched().Hidden();

    private static (Control Dialog, Control Stage) Frame(Control root, float y, float stageHeight)
    {
        // The dialog grows with the stage, whose foot stays 835 above the dialog's. With a stage
        // of 620 the dialog is 1580 high and the stage ends at 1455, which leaves 125 for the top,
        // as it does at any stage height. What lies below the stage can therefore keep fixed
        // places. The title is empty because its caption becomes the gun's name.
        var dialog = root.Dialog("", Width + 120, 960 + stageHeight, Hue.Orange).At(0, y);
        var stage = dialog.Tile(Hue.Blue, Width, stageHeight).At(From.Bottom, 0, 835 + stageHeight / 2);
        // Clipping keeps the rays, 1150 across, within the narrower stage.
        var light = stage.Area("Light").Stretched(14, 26, 14, 14).With(area => area.ClipsChildren = true);
        light.Rays(Color.White, 1150, 0.3f);
        light.Glow(Color.White, 760, 0.55f);
        return (dialog, stage);
    }

    private static UpgradePanelParts Parts(Control root, Control dialog, Control stage, Image gun, Button close, MoneyOffer offer)
    {
        var upgrade = dialog.Button("Upgrade", Hue.Green, 860, 210).At(From.Bottom, 0, 190);
        upgrade.Face.Text("Upgrade", 84, 420).LeftAligned().At(From.Left, 50, 3);
        var cost = upgrade.Face.Text("", 84, 220).At(280, 3);
        cost.Icon(Icons.Coin, 104).At(From.Left, -52, -2);

        // Initializers run in order, so the coin warning is added after the stat rows and lies
        // over the lowest, which it overlaps. The burst area likewise comes last on the stage, in
        // front of the gun.
        return new()
        {
            _canvasGroup = root.Group(),
            _panelRectTransform = dialog,
            _closeButton = close,
            _upgradeButton = upgrade,
            _costText = cost,
            _gunNameText = dialog.Caption,
            _gunImage = gun,
            _stats = Stats(dialog),
            _upgradeProgress0Image = BoughtPip,
            _upgradeProgress1Image = RemainingPip,
            _upgradeProgressHorizontalLayoutGroup = dialog.Plate(Width, 78).Faded(1).At(From.Bottom, 0, 780)
                .Child("Pips", new LayoutGroup(Flow.Right, spacing: 10)).Sized(Width - 14, 56),
            _getSoftGroup = offer.Group,
            _getSoftRewardedVideoButton = offer.Button,
            _getSoftText = offer.Text,
            _notEnoughSoftCurrencyText = dialog.NotEnoughCoins().At(From.Bottom, 0, 340),
            _upgradeParticlesParent = stage.Area("Bursts"),
            _upgradeParticles = Burst,
        };
    }

    /// <summary>
    /// Rows stand 132 apart below the pips. The top one reaches 660 + 59 = 719 and the pip plate
    /// starts at 780 - 39 = 741, so a taller row would need the others moved.
    /// </summary>
    private static UpgradeStats Stats(Control dialog)
    {
        var damage = dialog.StatRow(Icons.Damage, "Damage", Width).At(From.Bottom, 0, 660);
        var clip = dialog.StatRow(Icons.Bullets, "Clip", Width).At(From.Bottom, 0, 528);
        var rapidity = dialog.StatRow(Icons.Volley, "Burst", Width).At(From.Bottom, 0, 396);
        // Only damage and clip get a gain; the burst row shows its value alone.
        var (damageGain, clipGain) = (Gain(damage), Gain(clip));

        return new()
        {
            _damageRowParent = damage,
            _bulletsRowParent = clip,
            _rapidityRowParent = rapidity,
            _damageText = damage.Value.Sized(240, 90).At(From.Right, -40, 3),
            _bulletsText = clip.Value,
            _rapidityText = rapidity.Value.With(label => label.FontSize = 58),
            _damageRowGroup = damageGain.Group,
            _damageUpText = damageGain.Amount,
            _damageArrowImage = damageGain.Arrow,
            _damageIconRectTransform = damage.Part<Image>("Sign"),
            _damageBackImage = damageGain.Flash,
            _bulletsRowGroup = clipGain.Group,
            _bulletsUpText = clipGain.Amount,
            _bulletsArrowImage = clipGain.Arrow,
            _bulletsIconRectTransform = clip.Part<Image>("Sign"),
            _bulletsBackImage = clipGain.Flash,
        };
    }

    /// <summary>What the next upgrade adds to a row, and the flash behind the row's sign.</summary>
    private static (ControlGroup Group, Label Amount, Image Arrow, Image Flash) Gain(Control row)
    {
        var flash = row.Glow(Theme.Gold, 200, 0).At(From.Left, 72, 0);
        // StatRow has already made the sign, so the flash must be moved to the front of the child
        // list to be drawn behind it.
        flash.Owner.SetSiblingIndex(0);
        // The amount and the arrow share this group and fade together, while the flash stays
        // outside it and can be lit separately.
        var gain = row.Area("Gain").Stretched();
        var amount = gain.Text("", 60, 170).RightAligned().At(From.Right, -330, 3).Tinted(Theme.Lime);
        return (gain.Group(), amount, gain.Area("Arrow").At(From.Right, -270, 0).Icon(Icons.Up, 66), flash);
    }

    private static Template<Image> Pip(string name, Hue hue) => new(name, () => Pieces.Loose(name, new Image(hue.Pill)));

    /// <summary>Stars that fly outwards and dwindle.</summary>
    private static SceneObject BuildBurst()
    {
        var burst = Pieces.Loose("Burst", new Control());
        // Keys are in seconds. Stars cover three quarters of their way in the first third of the
        // burst, then slow down, while the size curve peaks at a quarter and falls to zero at the
        // end.
        var reach = Curve.Smooth((0, 0.1f), (BurstSeconds / 3, 0.75f), (BurstSeconds, 1));
        var size = Curve.Smooth((0, 0.4f), (BurstSeconds / 4, 1), (BurstSeconds, 0));
        var tracks = new List<Track>();
        for (var i = 0; i < BurstStars; i++)
        {
            var name = $"Star {i}";
            // Stars are spread 30 degrees apart. Scaling after the turn makes the ring an ellipse,
            // and odd stars go only 0.7 of the way: star 0 ends 520 units to the side, star 3 ends
            // 330 * 0.7 = 231 along the vertical.
            var end = Rotations.Euler(0, 0, i * 360f / BurstStars) * Vector3.Right * new Vector3(520, 330, 0) * (i % 2 == 0 ? 1 : 0.7f);
            // The tracks find each star by this name, so both must use the same one. Zero scale
            // keeps it unseen until the animation plays.
            burst.Icon(i % 2 == 0 ? Icons.Star : Surfaces.Sparkle, 110).Named(name).Scaled(0);
            tracks.AddRange(Track.Position(name, time => end * reach.Evaluate(time)), Track.Scale(name, size));
        }
        return burst.Playing(AnimatorGraph.Playing(new(BurstSeconds, [.. tracks]))).Owner;
    }
}
