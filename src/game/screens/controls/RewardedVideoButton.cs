namespace Stillshot.Game.Screens;

/// <summary>The button through which every rewarded video is asked for. It shows whether one is ready.</summary>
public sealed class RewardedVideoButton(Button button, Animator?[] animators) : Component
{
    public const string animatorHashIsLoad = "isLoad";
    private const float PollInterval = 0.5f;

    private Action? onClickListener;
    private string? rewardedAdId;

    public Button button { get; } = button;

    public bool Interactable { get => button.Interactable; set => button.Interactable = value; }

    private bool IsAvailable => !string.IsNullOrEmpty(rewardedAdId) && Vorna.Sdk.IsRewardedAvailable(rewardedAdId);

    /// <summary>The listener runs on a click, and is expected to call <see cref="ShowRewarded"/>.</summary>
    public void SetRewardedListener(string rewardedId, Action listener) => (rewardedAdId, onClickListener) = (rewardedId, listener);

    /// <summary>The usual listener: the click sound, then the video, then the grant.</summary>
    public void Offer(string rewardedId, Action grant) => SetRewardedListener(rewardedId, () =>
    {
        SoundModule.Instance?.PlayButtonClick();
        ShowRewarded(grant);
    });

    /// <summary>Runs the grant only after a completed view; without a video nothing happens.</summary>
    public void ShowRewarded(Action onComplete)
    {
        if (!IsAvailable)
            return;
        Vorna.Sdk.ShowRewarded(rewardedAdId!, completed =>
        {
            if (completed)
                onComplete();
        });
    }

    protected override void OnEnable()
    {
        button.Clicked += () => onClickListener?.Invoke();
        StartRoutine(PollReadiness());
    }

    protected override void OnDisable()
    {
        button.ClearListeners();
        StopRoutines();
    }

    private IEnumerable<Wait> PollReadiness()
    {
        while (true)
        {
            foreach (var animator in animators)
                animator?.SetFlag(animatorHashIsLoad, IsAvailable);
            yield return Wait.Seconds(PollInterval);
        }
    }
}
