/*
 * Builds a truck, a helicopter and a hovering platform that follow timed routes. Each gets a
 * holder object with two children, the vehicle and its route, so the way points stay still while
 * the vehicle moves. Route turns the points into marker objects, and the logic component takes the
 * root of these together with a starting time. The vehicle is placed at the first point, so a
 * route needs at least one; an empty one throws.
 */
namespace Stillshot.Content.Props;

/// <summary>Where a vehicle is at a second of game time after it sets off, and for a platform which way it faces.</summary>
public readonly record struct RoutePoint(double Time, Xyz At, double Yaw = 0);

/// <summary>Things that travel along a route, with their riders as their children.</summary>
public static class Vehicles
{
    private const float AxleOffset = .78f;

    private static readonly Material Paintwork = Material.Figure();
    private static readonly Vector3 CrashVelocity = new(0, 5.5f, 2.5f), CrashSpin = new(1.2f, .8f, 3.2f);

    /// <summary>Places on the truck's bed.</summary>
    public static Xyz[] TruckSeats { get; } =
        [(-.22, VehicleModels.TruckBedHeight, -.3), (.22, VehicleModels.TruckBedHeight, -.88), (.22, VehicleModels.TruckBedHeight, -.25)];

    /// <summary>Places in the helicopter's left doorway, which it keeps towards the player.</summary>
    public static Xyz[] HelicopterSeats { get; } = [(-.3, 0, .33), (-.3, 0, -.33)];

    public static (Car Car, CarMechanic Mechanic) Truck(SceneObject parent, float startsAt, params RoutePoint[] route)
    {
        var drive = parent.Prop("Drive", Layer.Default);
        // Only the place of the first point is used here. Its yaw does not turn the truck, unlike
        // the helicopter and the platform.
        var truck = drive.Prop("Truck", Layer.Car, route[0].At);
        truck.SolidOnFloor((1.3, VehicleModels.TruckBedHeight, 2.6));
        truck.Solid((1.1, .62, 1), (0, .77, .52));
        truck.Solid((1.2, .25, .1), (0, .58, -1.24));
        // Axle adds the wheels to the truck as this list is filled, so the car gets the body and
        // both axles in one set of renderers.
        Renderer[] renderers = [truck.Show(VehicleModels.Truck, Paintwork), Axle(-AxleOffset), Axle(AxleOffset)];
        var car = truck.Add(new Car(truck.HeldBody(80), truck.Wreckage((0, .6, .7)), renderers));
        var mechanic = new CarMechanic(car, Route(drive, route, time => new CarWayPoint(time)), startsAt, CrashVelocity, CrashSpin);
        return (car, drive.Add(mechanic));

        // An axle must be a direct child of the truck, because RollingWheel measures the way
        // covered along its parent's forward direction. At the height of the wheel's radius, the
        // wheels just touch the ground.
        Renderer Axle(float z) =>
            truck.Child("Axle", new(0, VehicleModels.WheelRadius, z)).Add(new RollingWheel()).Owner.Show(VehicleModels.Axle, Paintwork);
    }

    public static EnemyHelicopter Helicopter(SceneObject parent, float startsAt, params RoutePoint[] route)
    {
        var flight = parent.Prop("Flight", Layer.Default);
        var hull = flight.Prop("Helicopter", Layer.Bomb, route[0].At, route[0].Yaw);
        hull.Solid((1.3, 1.6, 1.25), (0, .55, 1.4));
        hull.Solid((1.1, 1.5, .9), (0, .65, -1.2));
        hull.Solid((.4, .6, 1.8), (0, 1.1, -2.5));
        // The box for the skids runs from -SkidDepth up to -.03, which leaves a small gap below
        // height 0, where the riders' places are.
        hull.Solid((1.5, VehicleModels.SkidDepth - .03, 2), (0, -VehicleModels.SkidDepth / 2 - .015, 0));
        hull.Solid((1.1, .45, 1.6), (0, 1.55, 0));

        var (main, tail) = (hull.Child("Main rotor", VehicleModels.MainRotorAt), hull.Child("Tail rotor", VehicleModels.TailRotorAt));
        Renderer[] renderers =
        [
            hull.Show(VehicleModels.Helicopter[(PropPaint.LightSlate, PropPaint.Red)], Paintwork),
            main.Show(VehicleModels.MainRotor, Paintwork),
            tail.Show(VehicleModels.TailRotor, Paintwork),
        ];
        var body = hull.HeldBody(120, angularDrag: 2);
        var (spin, wreckage) = (hull.Add(new ConstantTorque(body)), hull.Wreckage((0, 1.3, -.6)));
        // The way points are children of the flight and not of the hull. Under the hull they would
        // move along with it and never be reached.
        var helicopter = hull.Add(new EnemyHelicopter(body, spin, main, tail, renderers, wreckage)
        {
            ActivationWaypointProgress = startsAt,
            WayPointsRoot = Route(flight, route, time => new WayPoint(time)),
            IsLookAtPlayer = true,
        });

        // Made after the helicopter, since the weak point is given it. The tank has its own
        // collider and its own hit component, so a shot at it is told apart from one at the hull.
        // It hangs on the left, the side of the doorway.
        var tank = hull.Child("Fuel tank", new(-.66f, .42f, -1.36f));
        tank.Show(VehicleModels.FuelTank);
        tank.Add(new CapsuleCollider(.34f, 1.2f, CapsuleAxis.Z));
        var weakPoint = tank.Add(new EnemyHelicopterHitable(helicopter, ExplosionEffects.Small));
        // The watch is kept by the hull, and switching off the tank takes away its model and its
        // collider together.
        hull.When(() => weakPoint.IsDead, () => tank.SetActive(false));
        return helicopter;
    }

    /// <summary>A hovering deck whose top follows the route.</summary>
    public static MovablePlatform Platform(SceneObject parent, Xy size, float startsAt, params RoutePoint[] route)
    {
        var lift = parent.Prop("Lift", Layer.Default);
        var deck = lift.Prop("Platform", Layer.Default, route[0].At, route[0].Yaw);
        deck.Show(TrapModels.Deck[size]);
        // The box is .18 thick and centred .09 down, so its top is at the deck's origin. A route
        // point therefore gives the height of the surface that riders stand on.
        deck.Solid((size.X, .18, size.Y), (0, -.09, 0));
        deck.HeldBody(50);
        return deck.Add(new MovablePlatform(Route(lift, route, time => new WayPoint(time)), startsAt, isVisibleBeforeStartTimezone: true));
    }

    /// <summary>
    /// Makes one marker for each point, in the order given and without sorting by time. The marker
    /// function lets the truck have CarWayPoint components while the others get WayPoint. Times are
    /// narrowed from double to float on the way.
    /// </summary>
    private static SceneObject Route(SceneObject parent, RoutePoint[] route, Func<float, Component> marker)
    {
        var root = parent.Child("Route");
        foreach (var point in route)
            root.Prop("Way point", Layer.Default, point.At, point.Yaw).Add(marker((float)point.Time));
        return root;
    }
}
