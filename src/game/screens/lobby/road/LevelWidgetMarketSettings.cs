namespace Stillshot.Game.Screens;

/// <summary>The market, with a trolley that rolls out of its door. Two hidden copies mark the trolley's stops.</summary>
public sealed class LevelWidgetMarketSettings(Image trolleyImage, Image trolleyTarget0Image, Image trolleyTarget1Image)
    : LevelWidgetSettings
{
    private const float ParkedAlpha = 0.8f;

    private readonly Image _trolleyImage = trolleyImage;
    private readonly Image _trolleyTarget0Image = trolleyTarget0Image;
    private readonly Image _trolleyTarget1Image = trolleyTarget1Image;
    private Sequence? _animationSeq;

    public override void InitAsFirstSetting()
    {
        base.InitAsFirstSetting();
        Roll(_trolleyTarget1Image, 1, 0, Ease.Linear).Complete();
    }

    public override void InitAsSecondSetting()
    {
        base.InitAsSecondSetting();
        _trolleyTarget0Image.SetAlpha(ParkedAlpha);
        Roll(_trolleyTarget0Image, ParkedAlpha, 0, Ease.Linear).Complete();
        _animationSeq?.Kill();
        _animationSeq = Tween.Sequence()
            .Then(Roll(_trolleyTarget1Image, 1, 1.5f, Ease.OutBounce)).Wait(2.5f)
            .Then(Roll(_trolleyTarget0Image, ParkedAlpha, 0.5f, Ease.OutQuad)).Wait(2)
            .Delayed(3.25f).Looped().OnRealTime().BoundTo(Owner);
    }

    private Sequence Roll(Image stop, float alpha, float duration, Ease ease) => Tween.Sequence()
        .With(_trolleyImage.Owner.TweenLocalPosition(stop.Owner.LocalPosition, duration).Eased(ease))
        .With(_trolleyImage.Owner.TweenScale(stop.Owner.LocalScale, duration).Eased(ease))
        .With(_trolleyImage.TweenAlpha(alpha, duration).Eased(ease));
}
