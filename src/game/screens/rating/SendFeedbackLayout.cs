/*
 * Gathers an email address and a message and reports them together with the star rating. Each edit
 * stores its text and makes the submit button look normal again; Submit checks both texts, then
 * either flashes the complaint or swaps the form for the thanks. Validation happens only on
 * submit, never while typing.
 */
namespace Stillshot.Game.Screens;

/// <summary>The form that follows a low rating.</summary>
public sealed class SendFeedbackLayout : BaseLayout
{
    /// <summary>
    /// Counted in characters of the raw text, spaces included: "abc" is refused and "abcd" passes.
    /// </summary>
    private const int ShortestMessage = 4;

    /// <summary>
    /// Tracks the sprite only. A refused submit leaves the button pressable, so pressing again
    /// replays the complaint.
    /// </summary>
    private bool isSubmitDisabled;
    private string? userEmail;
    private string? userMessage;
    private Sprite? submitBaseSprite;

    static SendFeedbackLayout() => Statics.OnReset(() => IsOpen = false);

    public static bool IsOpen { get; private set; }

    public required Button closeButton { private get; init; }
    public required SceneObject messageContainer { private get; init; }
    public required Label notCorrectInfoText { private get; init; }
    public required TextField emailField { private get; init; }
    public required TextField messageField { private get; init; }
    public required Button openStoreButton { private get; init; }
    public required Button submitButton { private get; init; }
    public required Sprite submitDisabledSprite { private get; init; }
    public required SceneObject successContainer { private get; init; }
    public required Button okButton { private get; init; }
    public required NotEnoughInfoController notEnoughInfoController { private get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        closeButton.Clicked += HideSelf;
        okButton.Clicked += HideSelf;
        openStoreButton.Clicked += OpenStore;
        submitButton.Clicked += Submit;
        emailField.Changed += text => Edited(out userEmail, text);
        messageField.Changed += text => Edited(out userMessage, text);
        // Kept before Submit can swap the sprite, so that Edited has the normal one to restore.
        submitBaseSprite = submitButton.Image!.Sprite;
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        // Brings the form back if the thanks were showing when the screen was last closed.
        ShowThanks(false);
        IsOpen = true;
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        base.OnTransitionOut(request);
        // Ends a complaint that is still playing, so it does not carry over to the next opening.
        notEnoughInfoController.SkipToEnd();
        IsOpen = false;
    }

    /// <summary>
    /// Serves both fields: the out parameter lets each handler name the field that receives its
    /// text.
    /// </summary>
    private void Edited(out string? stored, string text)
    {
        stored = text;
        submitButton.Interactable = true;
        if (isSubmitDisabled)
            (submitButton.Image!.Sprite, isSubmitDisabled) = (submitBaseSprite, false);
    }

    private void Submit()
    {
        // Both texts are null until their field is first edited, so an untouched form is refused
        // as well.
        if (string.IsNullOrWhiteSpace(userEmail) || string.IsNullOrWhiteSpace(userMessage) || userMessage.Length < ShortestMessage)
        {
            (submitButton.Image!.Sprite, isSubmitDisabled) = (submitDisabledSprite, true);
            notCorrectInfoText.Text = "NOT ENOUGH INFORMATION";
            notEnoughInfoController.Show();
            return;
        }
        ShowThanks(true);
        // By now RateAppLayout has turned its index into a count, so a two-star rating is sent as
        // 2.
        AnalyticsModule.TrackUserFeedBack(userEmail, RateAppLayout.currentRate, userMessage);
    }

    /// <summary>
    /// Leaves for the store without sending whatever has been typed.
    /// </summary>
    private void OpenStore()
    {
        Browser.Open(Vorna.Config.androidAppURL);
        HideSelf();
    }

    private void ShowThanks(bool isShown)
    {
        messageContainer.SetActive(!isShown);
        successContainer.SetActive(isShown);
    }
}
