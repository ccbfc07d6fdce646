namespace Stillshot.Game.Publisher;

/// <summary>A placeholder advert that counts down on real time and closes itself, completed, when it has run out.</summary>
public sealed class RewardedCard(Button closeButton, Label countdown, Image progress) : AdvertCard(closeButton)
{
    public void Play(float seconds) => Tween.Progress(seconds, share => Show(share, seconds))
        .Eased(Ease.Linear).OnRealTime().BoundTo(Owner).OnComplete(() => Close(completed: true));

    private void Show(float share, float seconds)
    {
        progress.FillAmount = share;
        countdown.Text = Math.Max(1, (int)MathF.Ceiling(seconds * (1 - share))).ToString();
    }
}
