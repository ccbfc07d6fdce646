using static Stillshot.Content.Settings.AirportKit;
using static Stillshot.Content.Settings.TerminalFloor;

namespace Stillshot.Content.Settings;

/// <summary>
/// A glass terminal on a bright morning. Every chunk ends at the height and on the heading that it began with, and keeps its
/// aircraft within its own length, so that any may follow any other.
/// </summary>
public sealed partial class Airport : Setting
{
    public override LevelSettings Environment { get; } = new(LevelSettingsType.Airport)
    {
        fogColor = Color.Hex(0xC9E8FD),
        fogStartDistance = 20,
        fogEndDistance = 48,
        daylight = new()
        {
            SunAngles = new(56, 52, 0),
            ShadeColor = new(.79f, .84f, .95f),
            BounceColor = new(.82f, .86f, .95f),
        },
    };

    public override ChunkDesign Start => Chunk("AirportStart", start =>
    {
        start.Path((0, 0, 3), (6, 0, 3));
        start.Apron().Concourse(-6, 0, Marble).GlassFront(-6).At((0, 0, 3)).HallCorner(1, Marble);
        start.At((0, 0, 3), 90).Concourse(3, 6, Marble).At((0, 0, 4.5)).Put(DoorScreen["DEPARTURES"]).StartDoors(DoorLeaf, 1);
        start.ParkedAirliner(Aerilo, -4.7, 19.5, -42).Outside(ControlTower, -16, 25).Outside(BaggageTrain, -7.5, 10, 60);
        start.At((28, 0, 34), 90).Departures(Zefira);
        foreach (var x in (double[])[0, 100])
            start.Outside(Airfield, x, 27).Outside(Airfield, x, -22, 180);
        start.Put(SeatRow[Azure], (-2.3, 0, 2.4), -90).Put(SeatRow[Azure], (-2.3, 0, 4.4), -90).Put(Planter, (-.2, 0, 5.6))
            .Put(Luggage[0], (-1.25, 0, 1.35), -30).Put(GatePost["A1"], (.75, 0, 5.3), -15).Put(LuggageTrolley, (-1.9, 0, .9), 70)
            .Put(PottedPalm, (2.4, 0, 5.3)).Flanking(SeatRow[Azure], 2.3, -2.5, 90);
    });

    public override ChunkDesign Finish => Chunk("AirportFinish", finish =>
    {
        finish.Path((0, 0, 8.5));
        finish.Concourse(0, 6, Carpet).Put(LastRib, (0, 0, 6)).Bays(BayFloor[Marble], 6, 15).Put(FloorBadge["BOARDING"], (0, 0, 3.6));
        // The camera waits at the height of his shoulders, so that they keep their place in the picture while it glides in: below the
        // ribbon of the result screens, and above the bonus screen's prize.
        finish.At((0, 0, 6)).Put(PostSignedDoorScreen["NOW BOARDING"])
            .FinishDoors(DoorLeaf, 1, cameraAt: (.3, .9, -1.5), cameraLooksAt: (0, -.17, 2.5));
        finish.Flanking(PottedPalm, 1.75, 5.3).Flanking(SeatRow[Butter], 2.2, 2.6, 90).Flanking(QueueTape, 2.8, 7.8)
            .Flanking(QueueTape, 2.8, 11.8);
        foreach (var edge in finish.Row(6, (-2.5, 0, 14.7), (1, 0, 0)))
            edge.Put(Planter);
        finish.Put(Airliner[Aerilo], (1, ApronLevel, 26), 52, scale: 1.25).Outside(ControlTower, -8.5, 33).Outside(Airfield, 0, 26);
    });

    public override IEnumerable<ChunkDesign> Chunks =>
    [
        CheckIn, Security, PassportControl, BaggageClaim, LostLuggage, DutyFree, FoodCourt, SkyLounge, ObservationDeck, Travelators,
        Atrium, FountainCourt, FreightShed, OnTheApron, CabinAisle, .. BonusChunks,
    ];

    public override void PutCover(Place place, CoverKind kind)
    {
        var isLeft = place.Origin.X < 0;
        switch (kind)
        {
            case CoverKind.Low:
                place.Put(ServiceDesk[isLeft ? "INFO" : "TICKETS"]);
                break;
            case CoverKind.Tall:
                place.Put(Totem[isLeft ? ("VELLORA", Lagoon) : ("TAMBRI", Azure)]);
                break;
            case CoverKind.Hurdle:
                place.Put(isLeft ? Planter : LuggageTrolley);
                break;
            case CoverKind.Door:
                place.Door();
                break;
        }
    }

    /// <summary>In a hall this narrow the targets are straight ahead, where a cartwheeling hero's legs would cover them.</summary>
    private static Framing AboveTheFlip(Framing usual) => usual with { Height = 3, Back = 2.1, Tilt = 3 };
}
