/*
 * Collects a star rating and sends the player on according to it. A click on a star goes to
 * AnimateStars, which animates the difference and stores the new index; submitting hides the
 * dialog, picks the next screen, and only then turns the index into a count. SendFeedbackLayout
 * later reads that count from the static currentRate.
 */
namespace Stillshot.Game.Screens;

/// <summary>Asks for one to five stars. A low rating leads to the feedback form, a high one to the store page.</summary>
public sealed class RateAppLayout : BaseLayout, IPointerListener
{
    private const int NoRating = -1;
    private const float StarDelay = 0.05f;
    private const float StarDuration = 0.25f;

    /// <summary>
    /// Static values outlive the screen, so they are put back through the reset hook.
    /// </summary>
    static RateAppLayout() => Statics.OnReset(() => (currentRate, IsOpen) = (NoRating, false));

    /// <summary>The index of the chosen star until the rating is submitted, and the number of stars from then on.</summary>
    public static int currentRate { get; private set; } = NoRating;

    public static bool IsOpen { get; private set; }

    public required Button closeButton { private get; init; }
    public required Button submitButton { private get; init; }
    public required Image[] goldStars { private get; init; }

    public override void LayoutInit()
    {
        closeButton.Clicked += HideSelf;
        submitButton.Clicked += OnSubmitButtonClick;
        base.LayoutInit();
    }

    public override void ControllerDestroy()
    {
        IsOpen = false;
        closeButton.ClearListeners();
        submitButton.ClearListeners();
        base.ControllerDestroy();
    }

    public void OnPointerClick(PointerEventData data)
    {
        // Clicks on anything that carries no star component are ignored.
        if (data.Target.Get<RateStarUIObject>() is { } star)
            AnimateStars(star.starRate);
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        IsOpen = true;
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        base.OnTransitionOut(request);
        IsOpen = false;
        Messenger.Send<CloseRateUsLayoutMessage>();
    }

    private void AnimateStars(int newRate)
    {
        submitButton.Interactable = true;
        var isGained = newRate > currentRate;
        var (from, to) = isGained ? (0, 1) : (1, 0);
        // Takes only the stars between the old and new choice. Going from index 1 to 3 gives the
        // range 2..4, so stars 2 and 3 grow; going back shrinks the same two. A first choice of 2
        // starts from -1 and gives 0..3, and choosing the same star again gives an empty range.
        foreach (var star in goldStars.Take((Math.Min(newRate, currentRate) + 1)..(Math.Max(newRate, currentRate) + 1)))
        {
            Tween.KillOn(star.Owner);
            star.SetActive(true);
            star.SetScale(from);
            star.SetAlpha(from);
            star.TweenScale(to, StarDuration).Delayed(StarDelay);
            star.TweenColor(Color.White.WithAlpha(to), StarDuration);
        }
        currentRate = newRate;
    }

    private void OnSubmitButtonClick()
    {
        HideSelf();
        // The rating is still an index here: with a minimum of 3, three stars (index 2) lead to
        // the form and four stars (index 3) to the store.
        if (currentRate < Vorna.Config.minRateForRealRate)
            LayoutEvents.SendSetLayoutActiveEvent(Layouts.SEND_FEEDBACK_LAYOUT, true);
        else
            Browser.Open(Vorna.Config.androidAppURL);
        // Raised before it is tracked, so index 4 is reported as 5.
        AnalyticsModule.TrackAppRate(++currentRate);
    }
}
