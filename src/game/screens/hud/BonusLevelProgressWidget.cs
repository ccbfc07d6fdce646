/*
 * Shows a row of pips for a short while, lit up to the number of collectibles held. Show adds the
 * pips that are lacking, recolours the row, then fades it in, holds it and fades it out. OnCreate
 * claims the static Instance and samples the two colours that UpdateProgress paints with.
 */
namespace Stillshot.Game.Screens;

/// <summary>A pip for each collectible that the next bonus level needs. The first pip is authored lit and the last unlit.</summary>
public sealed class BonusLevelProgressWidget(List<Image> images) : Component
{
    private const float FadeDuration = 0.5f;
    private const float HoldDuration = 2;

    private readonly List<Image> Images = images;
    private Color activeColor;
    private Color inactiveColor;
    private Sequence? showHideSequence;
    private ControlGroup canvasGroup = null!;

    static BonusLevelProgressWidget() => Statics.OnReset(() => Instance = null);

    public static BonusLevelProgressWidget? Instance { get; private set; }

    public void Show()
    {
        Owner.SetActive(true);
        AddMissingPips();
        UpdateProgress();
        // A repeated Show drops the running sequence, whose last step would otherwise switch the
        // object off during the new one.
        showHideSequence?.Kill();
        showHideSequence = Tween.Sequence().OnRealTime().BoundTo(Owner)
            .Then(canvasGroup.TweenAlpha(1, FadeDuration))
            .Wait(HoldDuration)
            .Then(canvasGroup.TweenAlpha(0, FadeDuration))
            .Then(() => Owner.SetActive(false));
    }

    public void UpdateProgress()
    {
        // With 3 collectibles, pips 0 to 2 are lit and the rest unlit.
        for (var i = 0; i < Images.Count; i++)
            Images[i].Color = i < ScreenFacts.Data.Levels.BonusLevelCollectibles ? activeColor : inactiveColor;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        (Instance, canvasGroup) = (this, ControlGroup.Of(Owner));
        canvasGroup.Alpha = 0;
        (activeColor, inactiveColor) = (Images[0].Color, Images[^1].Color);
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in OnCreate must not clear the reference to the surviving widget.
        if (Instance == this)
            Instance = null;
    }

    private void AddMissingPips()
    {
        var required = ScreenFacts.Data.Levels.GetNextBonusLevel()?.requiredCollectibles ?? 0;
        // New pips copy the name, sprite and size of the second one, so at least two must be
        // authored.
        while (Images.Count < required)
            Images.Add(Owner.Child(Images[1].Owner.Name).Add(new Image(Images[1].Sprite) { Size = Images[1].Size }));
    }
}
