/*
 * Displays a balance and raises it along one of two paths: CountIn spreads an amount over a
 * duration, and Fly launches icons that each credit a slice on landing. Both draw on Crediting,
 * whose closure remembers what it has added, so several credits can overlap on one Amount.
 * Subclasses supply the balance, icon, label and flying item. ControllerInit subscribes to
 * messages and must be paired with ControllerDestroy.
 */
namespace Stillshot.Game.Screens;

/// <summary>
/// A number with an icon. It reads the balance once; after that only announced amounts move it, counted in or flown into the icon.
/// </summary>
public abstract class CurrencyCounter : BaseMonoController, IMessageListener<LevelCompleteMessage>, IMessageListener<StageProgressMessage>
{
    protected const int MostFlyingItems = 15;
    private const float LaunchDuration = 0.75f;
    private const float FlightDuration = 1;
    private const float Scatter = 150;
    private const float Bulge = 0.1f;
    private const float RevealDuration = 0.4f;

    public required ControlGroup _canvasGroup { private get; init; }

    /// <summary>The value on display.</summary>
    public abstract int Amount { get; protected set; }

    protected abstract int Balance { get; }
    protected abstract Image Icon { get; }
    protected abstract Label Number { get; }
    protected abstract Template<Image> FlyingItem { get; }

    public override void ControllerInit()
    {
        base.ControllerInit();
        Messenger.SubscribeAll(this);
        UpdateText(Balance);
        // On the first level the counter stays invisible until the level is complete, when the
        // message handler fades it in.
        if (ScreenFacts.IsFirstLevel)
            _canvasGroup.Alpha = 0;
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        Messenger.UnsubscribeAll(this);
    }

    public void UpdateText(int value) => (Amount, Number.Text) = (value, $"{value}");

    public void OnMessage(LevelCompleteMessage message) => _canvasGroup.TweenAlpha(1, RevealDuration).OnRealTime();

    public void OnMessage(StageProgressMessage message)
    {
        if (message.IsStartSignal)
            BossIntroPanel.Dodge(Owner);
    }

    protected void CountIn(int amount, float duration)
    {
        if (duration <= 0)
            UpdateText(MathUtils.AddSaturated(Amount, amount));
        else
            Tween.Progress(duration, Crediting(amount)).OnRealTime().BoundTo(Owner);
    }

    /// <summary>
    /// Launches are spread evenly, so 15 items leave 0.05 seconds apart. Items must be at least 1,
    /// because the amount is credited only by landings. The source's position is read at each
    /// launch, so it has to outlast them.
    /// </summary>
    protected void Fly(SceneObject from, int amount, int items)
    {
        var (credit, launches) = (Crediting(amount), Tween.Sequence().BoundTo(Owner));
        for (var i = 1; i <= items; i++)
        {
            var share = (float)i / items;
            launches.Wait(LaunchDuration / items).Then(() => Launch(from.Position, () => credit(share)));
        }
    }

    /// <summary>
    /// Adds the amount in steps as its share rises to 1, so that it arrives whole whatever else changes the display meanwhile.
    /// </summary>
    private Action<float> Crediting(int amount)
    {
        // Only the difference from the last step is added: an amount of 10 in three steps is due
        // 3, 7 and 10, and so adds 3, 4 and 3. Rounding the running total keeps the sum exact.
        var credited = 0;
        return share =>
        {
            var due = (int)Math.Round((double)amount * share);
            UpdateText(MathUtils.AddSaturated(Amount, due - credited));
            credited = due;
        };
    }

    private void Launch(Vector3 source, Action landed)
    {
        var start = source + new Vector3(Rng.Decor.InsideUnitCircle() * Scatter, 0);
        var item = FlyingItem.Instantiate(start, Rotations.Euler(Rng.Decor.InsideUnitSphere() * 360), Icon.Owner);
        item.Owner.LocalScale = Icon.Owner.LocalScale;

        var (end, way) = (Icon.Position, Icon.Position - start);
        // The double cross product gives a direction at right angles to the path, on the side to
        // which the start was scattered, so items bow outwards. The sine below makes the bow zero
        // at both ends and widest halfway.
        var arc = Vector3.Cross(way, -Vector3.Cross(way, end - source)).Normalized * Rng.Decor.Value() * way.Length() * Bulge;
        Tween.Sequence().BoundTo(Owner)
            .Then(Tween.Progress(FlightDuration, s => item.Position = Vectors.Lerp(start, end, s) + arc * MathF.Sin(s * MathF.PI))
                .Eased(Ease.InOutSine))
            .With(item.Owner.TweenRotation(Icon.Rotation, FlightDuration).Eased(Ease.Linear))
            .At(0.85f, item.TweenAlpha(0, 0.1f))
            .OnComplete(() =>
            {
                // The item has faded out by 0.95 seconds, and its slice is credited when the
                // flight ends at 1.
                item.SetActive(false);
                landed();
            });
    }
}
