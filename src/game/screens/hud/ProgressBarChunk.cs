/*
 * Lights one piece of the level bar. The first SetActive call sets its look at once, and a later
 * change from false to true grows it in.
 */
namespace Stillshot.Game.Screens;

public sealed class ProgressBarChunk(Image image) : Component
{
    private const float LightDuration = 0.3f;

    private readonly Image _image = image;
    private bool _isInit;
    private bool _isActive;
    private Tween? _activateSeq;

    /// <summary>
    /// Called again on every progress message with progress, so a repeated true must do nothing:
    /// false, true, true plays the growth once.
    /// </summary>
    public void SetActive(bool value)
    {
        if (!_isInit)
        {
            _image.SetAlpha(value ? 1 : 0);
            _image.SetScale(value ? 1 : 0);
        }
        else if (value && !_isActive)
        {
            _activateSeq?.Kill();
            _image.SetAlpha(1);
            _activateSeq = _image.TweenScale(1, LightDuration).OnRealTime();
        }
        (_isInit, _isActive) = (true, value);
    }
}
