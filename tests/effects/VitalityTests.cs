/*
 * Checks how lost health is reported and how it is shown overhead. One HealthPoints object serves
 * all the tests, which deduct from it or hang a bar or damage numbers on its owner. The class
 * itself listens for DamageDealtMessage, so that messages and events land in _heard in the order
 * they arrive.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Effects;

public sealed class VitalityTests : EngineTest, IMessageListener<DamageDealtMessage>
{
    private readonly List<string> _heard = [];
    private readonly HealthPoints _points = Spawn("Target").Add(new HealthPoints());

    public VitalityTests()
    {
        Spawn("Camera", new(0, 0, -5)).Add(new Camera());
        // Strong slow motion: 0.55 real seconds are only about 0.036 of game time, so a bar that
        // trailed on game time would not catch up.
        Clock.TimeScale = 0.065f;
    }

    void IMessageListener<DamageDealtMessage>.OnMessage(DamageDealtMessage message) => _heard.Add($"message {message.DamageAmount}");

    [Theory]
    [InlineData(60)]
    [InlineData(500)]
    public void TheLastDeductionReportsAllThatWasAskedAndLaterOnesNothing(float amount)
    {
        Messenger.Subscribe(this);
        _points.OnDeductedHpEvent += (_, deducted) => _heard.Add($"deducted {deducted}");
        _points.OnZeroHpEvent += _ => _heard.Add("zero");
        _points.MaxHp = 70;
        // Held to the maximum of 70; otherwise the second deduction would not be the last.
        _points.CurrentHp = 900;

        // After 10 there are 60 left, so 60 kills exactly and 500 overshoots, yet both return the
        // full amount asked. The third returns 0 and raises nothing.
        Assert.Equal([10, amount, 0], new[] { _points.DeductHp(10), _points.DeductHp(amount), _points.DeductHp(5) });
        Assert.Equal(["deducted 10", "message 10", $"deducted {amount}", $"message {amount}", "zero"], _heard);
        Assert.Equal(0, _points.CurrentHp);
    }

    [Fact]
    public void TheBarDropsAtOnceTrailsOnRealTimeAndHides()
    {
        var bar = Overheads.AddHealthBar(_points.Owner, _points, 1);
        var material = bar.Owner.GetInChildren<MeshRenderer>()!.Material;
        Step();

        _points.DeductHp(75.5f);
        Assert.Equal("24", bar.Owner.GetInChildren<WorldText>()!.Text);
        // 100 - 75.5 leaves 24.5: the coloured fill jumps to 0.245 while the other waits at 1.
        Assert.Equal((0.245f, 1), (material.GetFloat(Material.ColoredFillAmount), material.GetFloat(Material.FillAmount)));
        Run(0.55f);
        Assert.Equal(0.245f, material.GetFloat(Material.FillAmount), 0.0001f);

        bar.SetVisible(false, animate: true);
        Step(3);
        // IsVisible answers for the state asked for, while the object stays active until the
        // hiding animation ends.
        Assert.True(bar.Owner.IsActive && !bar.IsVisible());
        Step(5);
        Assert.False(bar.Owner.IsActive);
        bar.SetVisible(true, animate: true);
        Step(8);
        Assert.Equal((true, Vector3.One), (bar.Owner.IsActive, bar.Owner.LocalScale));
    }

    [Fact]
    public void QuickHitsAddUpToOneNumberAtTheLastOfThem()
    {
        var spawner = _points.Owner.Add(new DamageToastSpawner(Overheads.DamageNumber));
        // The gap counts frames after each hit. One frame joins a hit to the next, six start a new
        // number, so 10 + 20 + 30 = 60 appears half a unit in front of the third hit.
        foreach (var (damage, z, gap) in new[] { (10, 0, 1), (20, 1, 1), (30, 2, 6), (7, 3, 6) })
        {
            spawner.SpawnDamageToast(damage, new(0, 0, z), Vector3.Forward);
            Step(gap, 0.02f);
        }

        Assert.Equal([("60", 1.5f), ("7", 2.5f)],
            Scene.FindAll<DamageToast>().Select(toast => (toast.Owner.GetInChildren<WorldText>()!.Text, toast.Position.Z)));
        Run(0.8f);
        Assert.Empty(Scene.FindAll<DamageToast>());
    }
}
