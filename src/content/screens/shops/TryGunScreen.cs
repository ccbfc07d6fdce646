/*
 * Builds the hidden offer to try a gun for one level: a stage with the turning preview, a ribbon,
 * three stat rows and the two answers. The preview picture and its pointer trigger come as a pair
 * from GunPreview and go to the layout's constructor, while the rest is set as fields.
 */
namespace Stillshot.Content.Screens;

public static class TryGunScreen
{
    private const float RowWidth = 900;

    public static TryGunLayout Build()
    {
        var sheet = Pieces.Sheet(Layouts.TRY_GUN_LAYOUT).Hidden();
        sheet.Dimmer(0.84f);
        var stage = sheet.Area("Stage", Screen.Width, 760).At(0, 280);
        stage.Rays(Hue.Blue.Light, 1300, 0.4f);
        stage.Glow(Hue.Blue.Light, 1100, 0.75f);
        stage.Sparkles(1150, 700);
        var (preview, trigger) = stage.GunPreview(raise: 1.1f, scale: 1);

        var title = sheet.Ribbon("Try this gun!", Hue.Orange, 1140).At(0, 850);
        title.Text("Yours for one level", 58).At(0, -150).Tinted(Theme.Gold);
        var info = sheet.Panel(RowWidth + 100, 490).At(0, -385);
        // Rows are 118 high and 132 apart (140, 8, -124), which leaves gaps of 14. The layout gets
        // them in this order as rows 0 to 2.
        var damage = info.StatRow(Icons.Damage, "Damage", RowWidth).At(0, 140);
        var rapidity = info.StatRow(Icons.Volley, "Burst", RowWidth).At(0, 8);
        var clip = info.StatRow(Icons.Bullets, "Clip", RowWidth).At(0, -124);

        // Value finds the label named "Value" within a row, so the texts depend on the names that
        // StatRow gives.
        return sheet.Owner.Add(new TryGunLayout(preview, trigger)
        {
            _tryGunText = title,
            _gunNameText = stage.Text("", 84).At(From.Bottom, 0, 0),
            _gunInfoRect = info,
            _row0Rect = damage,
            _row1Rect = rapidity,
            _row2Rect = clip,
            _damageText = damage.Value.Tinted(Theme.Lime),
            _rapidityText = rapidity.Value.Tinted(Theme.Lime),
            _bulletsText = clip.Value.Tinted(Theme.Lime),
            _tryGunRewardedButton = sheet.AdvertButton("Try", "TRY IT", 680, 220).At(0, -805).Advert,
            _closeButton = sheet.TextButton("Close", "No thanks").At(0, -1030),
        });
    }
}
