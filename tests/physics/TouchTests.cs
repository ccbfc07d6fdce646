/*
 * Checks which touches listeners hear, in what order and how often, using the names the Ear
 * component logs. Bodies jump, tween, fall or are moved by hand past thin triggers and solid
 * boxes, so touches must be found along the way and not just at the end of a step.
 */
namespace Stillshot.Tests.Physics;

public sealed class TouchTests : PhysicsTest
{
    [Fact]
    public void AFastKinematicBodySetsOffThinTriggersInTheOrderItPassesThem()
    {
        // Far is made before Near, so the order heard cannot come from the order of creation.
        var (ear, far) = (new Ear(), Sheet("Far", 6.5f));
        Sheet("Near", 3.5f);
        // The sheet's half width is 1, so its edge is at x = 0.1 and the arrow, reaching 0.05,
        // just misses it.
        Sheet("Beside", 5).Owner.Position += Vector3.Right * 1.1f;
        var arrow = Crate(default, kinematic: true, size: 0.1f, ear);
        Step();
        arrow.Position = new(0, 0, 10);
        Step();

        Assert.Equal(["enter Near", "enter Far"], ear.Heard.Take(2));
        Assert.Equal(["enter Crate", "leave Crate"], far.Heard);
    }

    [Fact]
    public void ATriggerHearsAStayOnceAndAColliderThatIsSwitchedOffLeaves()
    {
        var sheet = Sheet("Sheet", 0);
        Spawn("Wall").Add(new BoxCollider(Vector3.One));
        var crate = Crate(default, kinematic: true);
        crate.Owner.TweenPosition(new(0.3f, 0, 0), 0.2f);
        Run(0.5f);
        // The wall overlaps the sheet too, but having no body it is not reported.
        Assert.Equal(["enter Crate"], sheet.Heard);

        crate.Owner.SetActive(false);
        Step();
        Assert.Equal(["enter Crate", "leave Crate"], sheet.Heard);
    }

    [Fact]
    public void AContactIsHeardOnceAndInTimeToGetOutOfTheWay()
    {
        Floor();
        Spawn("Pane", new(0, 2, 0)).Add(new BoxCollider(new(2, 0.05f, 2)));
        var ear = new Ear { Reaction = other => other.Enabled = other.Owner.Name != "Pane" };
        var crate = Crate(new(0, 5.155f, 0), extras: ear);
        Run(0.9f);
        // Full free-fall speed shows that the pane, switched off by the reaction, took nothing
        // from the crate.
        Assert.Equal(-0.9f * PhysicsWorld.Gravity, crate.Velocity.Y, 0.1f);

        Run(2);
        Assert.Equal(["contact Pane", "contact Floor"], ear.Heard);
    }

    [Fact]
    public void AFreeBodyCarriedByHandReportsWhatItPasses()
    {
        var ear = new Ear();
        Crate(default, kinematic: true);
        var load = Crate(new(0, 3, 0), extras: ear);
        Tween.After(0.05f, () => load.MoveTo(new(0, -3, 0)));
        Run(0.2f);
        Assert.Equal(["contact Crate"], ear.Heard);
    }

    private static Ear Sheet(string name, float z)
    {
        var sheet = Spawn(name, new(0, 0, z));
        sheet.Add(new BoxCollider(new(2, 2, 0.01f)) { IsTrigger = true });
        return sheet.Add(new Ear());
    }
}
