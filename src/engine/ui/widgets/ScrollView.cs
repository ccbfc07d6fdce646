namespace Stillshot.Engine.UI;

/// <summary>
/// A window onto a longer child, moved by dragging or by the wheel, on real time. It coasts after a drag and springs back from beyond
/// its ends. Content that is shorter than the window rests in the middle.
/// </summary>
public sealed class ScrollView : Widget, IDragListener
{
    private const float WheelStep = 260;
    private const float Friction = 5;
    private const float SpringRate = 16;
    private const float GiveBeyondEnds = 0.35f;
    private const float SpeedSmoothing = 20;

    private float _offset;
    private float _speed;
    private float _draggedInFrame;
    private bool _isDragged;

    public ScrollView(Flow flow) => (Flow, ClipsChildren) = (flow, true);

    public Flow Flow { get; }
    public Control? Content { get; set; }

    /// <summary>0 shows the start of the content, 1 its end.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, Range, _offset);
        set => (_offset, _speed) = (Scalar.Clamp01(value) * Range, 0);
    }

    private Vector2 Direction => Flow == Flow.Right ? Vector2.UnitX : -Vector2.UnitY;
    private float Range => Content is null ? 0 : MathF.Max(0, Vector2.Dot(Content.Rect.Size - Rect.Size, Vector2.Abs(Direction)));
    private float Overshoot => _offset - Math.Clamp(_offset, 0, Range);

    void IDragListener.OnDrag(PointerEventData data)
    {
        if (!IsUsable)
            return;
        var step = -Vector2.Dot(ToLocal(data.Position) - ToLocal(data.Position - data.Delta), Direction);
        _isDragged = true;
        _draggedInFrame += step;
        _offset += Overshoot == 0 ? step : step * GiveBeyondEnds;
    }

    void IDragListener.OnDragEnd(PointerEventData data) => _isDragged = false;

    /// <summary>Gives the push that friction ends after one step a notch.</summary>
    internal void TurnWheel(float notches) => _speed -= IsUsable ? notches * WheelStep * Friction : 0;

    protected override void OnLateFrame()
    {
        var delta = Clock.RealDelta;
        if (_isDragged && delta > 0)
        {
            _speed = Scalar.Lerp(_speed, _draggedInFrame / delta, SpeedSmoothing * delta);
        }
        else
        {
            _offset += _speed * delta - Overshoot * (1 - MathF.Exp(-SpringRate * delta));
            _speed *= MathF.Exp(-(Overshoot == 0 ? Friction : 2 * SpringRate) * delta);
        }
        _draggedInFrame = 0;
        (Content as LayoutGroup)?.Arrange();
        Content?.Owner.LocalPosition = new(Rect.Center + Direction * (Range / 2 - _offset) - Content.Rect.Center, 0);
    }
}
