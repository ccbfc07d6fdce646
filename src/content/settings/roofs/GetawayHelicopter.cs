namespace Stillshot.Content.Settings;

/// <summary>The friendly helicopter that waits off the last roof, side-on, with its nose to the right.</summary>
public static class GetawayHelicopter
{
    /// <summary>So that the hero clears the doorway in mid-leap.</summary>
    private const float Scale = 1.35f;

    /// <summary>He comes to rest in the far doorway, where the finish camera sees him.</summary>
    private const float DoorwayOffset = .55f;

    private const float BobTime = 2.4f;
    private const float FlightTime = 14;

    private static readonly Curve Climb = Curve.Smooth((0, 0), (.3f, -.15f), (2.5f, 3), (6, 9), (FlightTime, 13));
    private static readonly Curve Headway = Curve.Smooth((0, 0), (2, 1.2f), (6, 7), (FlightTime, 14));
    private static readonly Curve Heading = Curve.Smooth((0, 0), (2.5f, -24), (FlightTime, -12));
    private static readonly Curve Lean = Curve.Smooth((0, 0), (.3f, 3), (2, -9), (FlightTime, -3));

    private static readonly AnimatorGraph Flight = BuildFlight();

    /// <summary>Its first child carries the hero; the origin is where he lands.</summary>
    public static Animator Build(SceneObject parent)
    {
        var helicopter = parent.Child("Helicopter");
        var hull = helicopter.Child("Cabin").Child("Hull", new(0, 0, -DoorwayOffset), euler: new(0, 90, 0));
        hull.LocalScale = new(Scale);
        hull.Show(VehicleModels.Helicopter[(RoofPaint.Cream, 0x2FB9C4)]);
        RoofWords.Spinning(hull.Fixture("Main rotor", VehicleModels.MainRotor, VehicleModels.MainRotorAt), Vector3.Up, seconds: .42f);
        RoofWords.Spinning(hull.Fixture("Tail rotor", VehicleModels.TailRotor, VehicleModels.TailRotorAt), Vector3.Right, seconds: .26f);
        return helicopter.Add(new Animator(Flight));
    }

    private static AnimatorGraph BuildFlight()
    {
        var layer = new AnimatorLayer();
        layer.State("Hover", new Clip(BobTime, Track.Position("Cabin",
            time => new(0, .05f * MathF.Sin(MathF.Tau * time / BobTime), 0)))
        { Loops = true });
        layer.Triggered("flyAway", new Clip(FlightTime,
            Track.Position(Track.Self, time => new(.25f * Headway.Evaluate(time), Climb.Evaluate(time), Headway.Evaluate(time))),
            Track.Euler(Track.Self, time => new(0, Heading.Evaluate(time), Lean.Evaluate(time)))), fade: 0);
        return new(layer);
    }
}
