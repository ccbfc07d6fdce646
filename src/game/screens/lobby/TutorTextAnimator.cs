namespace Stillshot.Game.Screens;

/// <summary>The bouncing call to tap. On a boss level it is crossed out, and a bolder call takes its place.</summary>
public sealed class TutorTextAnimator : BaseMonoController
{
    private const float FadeDuration = 0.5f;
    private const float BossPause = 1.25f;
    private const float StrokeThickness = 17;
    private const float StrokeDuration = 0.25f;
    private const float ShiftDuration = 0.3f;
    private const float CrossOutDelay = 0.5f;
    private const float SquashDuration = 0.2f;

    private static readonly Vector3 Tall = new(0.9f, 1.1f, 1);
    private static readonly Vector3 Wide = new(1.1f, 0.9f, 1);

    private Sequence? _tutorTextSequence;
    private Sequence? _kickDoorSequence;

    public required ControlGroup _canvasGroup { private get; init; }
    public required Label _tutorText { private get; init; }
    public required Label _kickTheDoorText { private get; init; }

    /// <summary>Each is authored with its first and last point.</summary>
    public required LineGraph _line0 { private get; init; }

    /// <inheritdoc cref="_line0"/>
    public required LineGraph _line1 { private get; init; }

    public void ShowTutorText()
    {
        _tutorText.SetScale(0);
        _tutorText.SetAlpha(1);
        _kickTheDoorText.Dilation = -1;
        _line0.Thickness = _line1.Thickness = 0;
        Restart()
            .Then(_tutorText.TweenScale(1, FadeDuration))
            .With(_canvasGroup.TweenAlpha(1, FadeDuration))
            .Wait(ScreenFacts.IsBossLevel ? BossPause : 0)
            .Then(TutorJump);
        if (ScreenFacts.IsBossLevel)
            CrossOut();
    }

    public void HideTutorText() => Restart().Then(_tutorText.TweenScale(1.5f, FadeDuration)).With(_canvasGroup.TweenAlpha(0, FadeDuration));

    public void TutorJump()
    {
        var text = (ScreenFacts.IsBossLevel ? _kickTheDoorText : _tutorText).Owner;
        var loop = Restart();
        foreach (var scale in (Vector3[])[Tall, Wide, Tall, Wide, Vector3.One])
            loop.Then(text.TweenScale(scale, SquashDuration));
        loop.Wait(0.8f).Looped().OnRealTime();
    }

    private static Tween Stroke(LineGraph line)
    {
        var (first, last) = (line.Points[0], line.Points[^1]);
        return Tween.Progress(StrokeDuration, t => (line.Thickness, line.Points[^1]) = (StrokeThickness, Vector2.Lerp(first, last, t)));
    }

    private Sequence Restart()
    {
        _tutorTextSequence?.Kill();
        return _tutorTextSequence = Tween.Sequence();
    }

    private void CrossOut()
    {
        var shift = (_tutorText.AnchoredY - _kickTheDoorText.AnchoredY) / 2;
        _kickDoorSequence?.Kill();
        // The times are counted from the end of the delay: the call to kick rises once both strokes are drawn.
        _kickDoorSequence = Tween.Sequence().Then(Stroke(_line0)).Then(Stroke(_line1))
            .At(1, Tween.Between(-1, 0.05f, 0.75f, dilation => _kickTheDoorText.Dilation = dilation))
            .At(0.5f, _kickTheDoorText.TweenAnchoredY(_kickTheDoorText.AnchoredY + shift, ShiftDuration))
            .At(1, _tutorText.TweenAnchoredY(_tutorText.AnchoredY + shift, ShiftDuration))
            .Delayed(CrossOutDelay);
    }
}
