namespace Stillshot.Game.Screens;

/// <summary>A tile of an inventory. It takes its first look at once and makes an entrance; it glides to every later one.</summary>
/// <param name="all">Everything that is seen of the tile; the tile's own object is placed by its list.</param>
/// <param name="fadeCurve">Of the entrance.</param>
public abstract class InventoryItem(Control all, Button equipButton, Curve fadeCurve) : Component
{
    protected const float _transitionIn = 0.3f;
    protected const float _transitionOut = 0.2f;
    protected const Ease _easeIn = Ease.OutBack;
    protected const Ease _easeOut = Ease.OutQuad;
    protected const float _durationShowAnimation = 0.5f;
    private const float _delayBetweenItems = 0.1f;
    private const float _offsetInitItemY = -500;

    protected readonly Control _allRectTransform = all;
    protected readonly Button _equipButton = equipButton;
    private readonly ControlGroup _allCanvasGroup = ControlGroup.Of(all.Owner);
    private readonly Curve _showItemFadeAnimationCurve = fadeCurve;

    private bool _isSecondInit;
    private Sequence? _transitionSeq;
    private Sequence? _showSeq;

    /// <summary>Destroys the tiles and forgets them.</summary>
    public static void Clear<T>(List<T> tiles) where T : InventoryItem
    {
        tiles.ForEach(tile => tile.Owner.Destroy());
        tiles.Clear();
    }

    /// <summary>Puts the tile where its entrance begins, and returns the way from there.</summary>
    protected abstract Tween BeginEntrance();

    protected Tween RiseFromBelow(Curve curve)
    {
        var place = _allRectTransform.AnchoredPosition;
        _allRectTransform.AnchoredPosition = new(0, _offsetInitItemY);
        return _allRectTransform.TweenAnchoredPosition(place, _durationShowAnimation).Eased(curve);
    }

    /// <summary>An empty look with the pace of equipping or unequipping; fill it, then <see cref="Take"/> it.</summary>
    protected static TileLook NewLook(bool equipped) => equipped ? new(_transitionIn, _easeIn) : new(_transitionOut, _easeOut);

    /// <param name="index">The tile's place in its list, by which its entrance is delayed.</param>
    protected void Take(Sequence look, int index)
    {
        _transitionSeq?.Kill();
        _transitionSeq = look.OnRealTime().BoundTo(Owner);
        if (_isSecondInit)
            return;
        _transitionSeq.Complete();

        _showSeq?.Kill();
        _allCanvasGroup.Alpha = 0;
        _showSeq = Tween.Sequence().Wait(_delayBetweenItems * index)
            .Then(BeginEntrance())
            .With(_allCanvasGroup.TweenAlpha(1, _durationShowAnimation).Eased(_showItemFadeAnimationCurve))
            .OnRealTime().BoundTo(Owner);
        _isSecondInit = true;
    }
}
