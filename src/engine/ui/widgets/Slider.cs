/*
 * Maps a press or drag to a number between Min and Max and shows it by stretching Fill. Follow
 * turns the finger's place into a value, and the setter of Value does the rest.
 */
namespace Stillshot.Engine.UI;

/// <summary>A number chosen along its width. It shows the number through the anchors of its fill.</summary>
public sealed class Slider : Widget, IPointerListener, IDragListener
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Control? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Min must not exceed Max, or Math.Clamp throws. Between 10 and 20 in whole numbers,
            // 12.5 becomes 12 and the share 0.2.
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            var share = Scalar.InverseLerp(Min, Max, field);
            Fill?.AnchorMax = Fill.AnchorMax with { X = share };
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    void IPointerListener.OnPointerDown(PointerEventData data) => Follow(data.Position);

    void IDragListener.OnDrag(PointerEventData data) => Follow(data.Position);

    private void Follow(Vector2 point)
    {
        if (IsUsable)
            Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(Rect.Min.X, Rect.Max.X, ToLocal(point).X));
    }
}
