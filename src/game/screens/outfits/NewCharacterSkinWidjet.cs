namespace Stillshot.Game.Screens;

/// <summary>Counts the won level towards the next outfit, and shows its picture filling up.</summary>
public sealed class NewCharacterSkinWidjet(
    Label newOutfitText, Image skinImage, Image skinProgressImage, Label skinProgressText,
    Sprite characterSprite, Sprite characterProgressSprite)
    : BaseMonoController
{
    private const float Pause = 0.125f;
    private const float ScaleDuration = 0.5f;
    private const float FillDuration = 0.75f;

    private readonly Label _newOutfitText = newOutfitText;
    private readonly Image _skinImage = skinImage;
    private readonly Image _skinProgressImage = skinProgressImage;
    private readonly Label _skinProgressText = skinProgressText;
    private readonly Sprite _characterSprite = characterSprite;
    private readonly Sprite _characterProgressSprite = characterProgressSprite;

    public void ShowProgress(bool isNewCharacter, Action onWidgetComplete)
    {
        if (isNewCharacter)
        {
            _newOutfitText.Text = "new character";
            _skinImage.Sprite = _characterSprite;
            _skinImage.UseSpriteSize();
            _skinProgressImage.Sprite = _characterProgressSprite;
        }

        var outfits = ScreenFacts.Data.CharacterOutfits;
        var next = outfits.HasNextToUnlockOutfit() ? outfits.GetNextToUnlockOutfit() : null;
        Owner.SetActive(next is not null);
        // For an outfit that is unlocked already nothing counts or moves: the widget keeps the look it was made with.
        if (next is null || next.GetState() == OutfitData.OutfitState.Unlocked)
        {
            onWidgetComplete();
            return;
        }

        var before = Scalar.Clamp01(next.EvalUnlockProgressRatio());
        var after = Scalar.Clamp01(next.EvalUnlockProgressRatio(next.GetUnlockProgress() + 1));
        next.IncrementUnlockProgress();
        ShowRatio(before);
        Owner.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Wait(Pause).Then(Owner.TweenScale(1, ScaleDuration).Eased(Ease.OutBack))
            .Wait(Pause).Then(Tween.Between(before, after, FillDuration, ShowRatio).Eased(Ease.Linear))
            .Wait(Pause).Then(Owner.TweenScale(0, ScaleDuration).Eased(Ease.InBack))
            .OnComplete(onWidgetComplete).BoundTo(Owner);
    }

    private void ShowRatio(float ratio) => (_skinProgressImage.FillAmount, _skinProgressText.Text) = (ratio, $"{ratio * 100:F0}%");
}
