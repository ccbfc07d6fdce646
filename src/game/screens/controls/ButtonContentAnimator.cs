namespace Stillshot.Game.Screens;

/// <summary>
/// Sinks a button's content from the marker p0 to p1 while it is pressed; in update mode also while it is not interactable.
/// </summary>
public sealed class ButtonContentAnimator(SceneObject content, SceneObject p0, SceneObject p1, SceneObject? onObject,
    bool isUpdateMode = false)
    : Component, IPointerListener
{
    private readonly SceneObject? _onObject = onObject;
    private readonly bool _isUpdateMode = isUpdateMode;
    private Button _button = null!;
    private bool _isPress;

    public void OnPointerDown(PointerEventData data) => SetPress(true);

    public void OnPointerUp(PointerEventData data) => SetPress(false);

    protected override void OnCreate()
    {
        _button = Owner.Require<Button>();
        _onObject?.SetActive(!_button.Interactable);
    }

    protected override void OnFrame()
    {
        if (!_isUpdateMode)
            return;
        var isDown = _isPress || !_button.Interactable;
        _onObject?.SetActive(isDown);
        MoveContent(isDown);
    }

    private void SetPress(bool isPress)
    {
        _onObject?.SetActive(_isPress = isPress);
        if (!_isUpdateMode)
            MoveContent(isPress);
    }

    private void MoveContent(bool isDown) => content.LocalPosition = (isDown ? p1 : p0).LocalPosition;
}
