using static Stillshot.Content.Settings.RoofKit;
using static Stillshot.Content.Settings.RoofPaint;

namespace Stillshot.Content.Settings;

// The leap off the last roof into a helicopter; before a shop, a terrace with the stall takes the helicopter's place.
public sealed partial class Roofs
{
    private const double TakeOff = 8, Brink = TakeOff + .5, Landing = TakeOff + 4.8;

    /// <summary>Wide enough to show the helicopter from the 3 units at which the finish camera stays.</summary>
    private const float LeapFov = 92;

    /// <summary>The swing dwells on the side view, with the hero hanging over the drop, then whips past the helicopter's nose.</summary>
    private static readonly Curve SwingEasing = Curve.Smooth((0, 0), (.28f, .26f), (.72f, .45f), (.85f, .9f), (1, 1));

    private static readonly Curve SwingTimeScale = Curve.Smooth((0, .7f), (.22f, .14f), (.45f, .14f), (.9f, .7f), (1, 1));

    public override ChunkDesign Finish => Chunk("RoofsFinish", roof =>
    {
        roof.Path((0, 0, Landing));
        roof.Skyline(0, 21, clearFrom: -7, clearTo: 7);
        roof.Downtown(26, 47);
        roof.Rooftop(RoofLook.Slates, 1, Brink).Put(Chevrons, (0, 0, Brink - .3)).Put(Chevrons, (0, 0, Brink - 1.8));
        roof.NeonArch(2.4, "WAY OUT", NeonBlue, across: true).Verge(-2.3, 3.6, 7.2, Windsock, AirConditioner, Cowl)
            .Verge(2.4, 4, 5.6, Dish, Goosenecks);
        foreach (var place in roof.Row(6, (0, 0, 3), (0, 0, 1)))
            place.Put(RunwayLamps);

        // Well to his right before he jumps, so that the swing goes round the helicopter's nose and not through its tail.
        roof.Reframe(TakeOff - 3, new() { cameraPosition = new(1, 2.1f, -3.1f), cameraRotation = new(17, -7, 0), fov = LeapFov });
        roof.Reframe(Landing, new(), seconds: 3);
        // Before a shop he walks this zone up to the stall, and the level is won in it: low and well back, its camera keeps the stall's
        // sign under the ribbon and the hero's shoulders over the panels.
        roof.Zone(TimeZoneType.HelicopterJump, TakeOff, Landing,
            zone => zone.Camera = new(Side: .8, Height: 1.2, Back: 3.5, Tilt: 5, Fov: LeapFov));

        var escape = roof.Node("WithoutShop");
        roof.Root.Add(new FinishChunkRoof
        {
            WithShopVariant = ShopTerrace(roof),
            WithoutShopVariant = escape,
            StartAnimationPoint = roof.Node("StartAnimationPoint", (0, 0, TakeOff + 1.2)),
            CameraAnimationEasing = SwingEasing,
            TimeScaleOnCameraAnimation = SwingTimeScale,
            Helicopter = GetawayHelicopter.Build(escape.Child("Hover", (Xyz)(0, 0, Landing))),
        });
    });

    private static Piece RunwayLamps { get; } = new(m => m.Mirrored.Cylinder(Dusk, (.95, 0, 0), (.95, .04, 0), .11, sides: 8)
        .Dome(Glow(NeonBlue), (.95, .04, 0), (.08, .08, .08), 8))
    { CastsShadows = false };

    /// <summary>It is switched on and off, so none of it may be merged with the still scenery.</summary>
    private static SceneObject ShopTerrace(Course roof)
    {
        const double Depth = 11, Stall = Landing + 3;
        var terrace = roof.Node("WithShop");
        void Put(Piece piece, Xyz at) => piece.On(terrace.Child("Piece", at));

        Put(Building[((RoofWords.RoofWidth, Depth), RoofLook.Decking)], (0, 0, Brink + Depth / 2));
        Put(Festoon[(5.6, false)], (0, 0, Stall - 1.6));
        Put(Festoon[(5.6, true)], (0, 0, Stall + 1.6));
        foreach (var side in (int[])[-1, 1])
        {
            Put(FlowerBox, (side * 1.9, 0, Stall - 2.2));
            Put(Parasol[Rose], (side * 2.2, 0, Brink + 2));
            Put(Palm, (side * 2.4, 0, Stall));
            Put(TubTree[Rose], (side * 2.2, 0, Stall + 2.6));
        }
        return terrace;
    }
}
