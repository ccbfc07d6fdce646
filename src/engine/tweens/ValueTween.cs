/*
 * Passes a start value and the eased progress to a callback; the start is read once, at the first
 * Apply, so changes made between construction and that moment still count.
 */
namespace Stillshot.Engine.Tweens;

internal sealed class ValueTween<T>(Func<T> get, float duration, Action<T, float> apply) : Tween(duration, Ease.OutQuad)
{
    private T _from = default!;
    private bool _hasStartValue;

    private protected override void Apply(float eased, bool isFinal = true)
    {
        try
        {
            if (!_hasStartValue)
                (_from, _hasStartValue) = (get(), true);
            apply(_from, Accumulated + eased);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            // It would only throw again in every frame.
            Abandon();
            Log.Exception(exception);
        }
    }
}
