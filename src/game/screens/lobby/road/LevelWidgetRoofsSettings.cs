namespace Stillshot.Game.Screens;

/// <summary>The roofs, with a helicopter that hovers while they lie ahead.</summary>
public sealed class LevelWidgetRoofsSettings(Image copterImage, Image[] vintImages) : LevelWidgetSettings
{
    private const float _speed = 3;
    private const float Bob = 15;

    private readonly Image _copterImage = copterImage;
    private readonly Image[] _vintImages = vintImages;
    private Sequence? _copterSeq;
    private bool _isShow;

    public override void InitAsFirstSetting()
    {
        base.InitAsFirstSetting();
        _copterImage.Owner.LocalScale = new(-1, 1, 1);
    }

    public override void InitAsSecondSetting()
    {
        base.InitAsSecondSetting();
        _isShow = true;
        var rest = _copterImage.AnchoredY;
        _copterSeq?.Kill();
        _copterSeq = Tween.Sequence()
            .Then(_copterImage.TweenAnchoredY(rest + Bob, 1.5f))
            .Then(_copterImage.TweenAnchoredY(rest - Bob, 3).Eased(Ease.InOutQuad))
            .Then(_copterImage.TweenAnchoredY(rest, 1.5f).Eased(Ease.InQuad))
            .Looped().OnRealTime().BoundTo(Owner);
    }

    protected override void OnFrame()
    {
        var frames = _vintImages.Length;
        for (var i = 0; _isShow && i < frames; i++)
        {
            var fromLit = Scalar.Repeat(i - _speed * Clock.RealTime * frames, frames);
            _vintImages[i].SetAlpha(1 - MathF.Min(fromLit, frames - fromLit));
        }
    }
}
