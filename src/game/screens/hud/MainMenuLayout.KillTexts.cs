/*
 * Pops up the word of praise whose row matches the kill type of the message, growing it into view
 * and fading it out. Every row is stopped and shrunk first, so only one word shows at a time.
 */
namespace Stillshot.Game.Screens;

// The words of praise after a burst of kills.
public sealed partial class MainMenuLayout
{
    public required SceneObject _complementsRoot { private get; init; }
    public required ComplementText[] _complements { private get; init; }

    /// <summary>
    /// A kill type without a row returns before the loop, so a word already on screen plays to its
    /// end.
    /// </summary>
    public void OnMessage(KillVoiceMessage message)
    {
        if (_complements.Find(row => row.killType == message.KillType) is not { text: var text } chosen)
            return;
        foreach (var row in _complements)
        {
            row.Sequence?.Kill();
            row.text.SetScale(0);
        }
        text.SetScale(0.5f);
        text.SetAlpha(0);
        chosen.Sequence = Tween.Sequence().OnRealTime()
            .Then(text.TweenScale(1, 1).Eased(Ease.OutElastic))
            .With(text.TweenAlpha(1, 0.5f))
            .Wait(0.1f)
            .Then(text.TweenAlpha(0, 0.5f));
    }

    public sealed record ComplementText(KillType killType, Label text)
    {
        public Sequence? Sequence { get; set; }
    }
}
