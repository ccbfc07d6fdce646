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
        fogColor = Color.Hex(0xD9EEFC),
        fogStartDistance = 18,
        fogEndDistance = 52,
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
        start.ParkedAirliner(Aerilo, -3.2, 17, -42).Outside(ControlTower, -17, 27).Outside(BaggageTrain, -7.5, 10, 60).Outside(Hangar, 0, 36);
        start.Put(SeatRow[Azure], (-2.3, 0, 2.4), -90).Put(SeatRow[Azure], (-.4, 0, 5.3)).Put(PottedPalm, (-2.35, 0, 5.2))
            .Put(Luggage[0], (-2, 0, 3.6), -30).Put(GatePost["A1"], (.95, 0, 5.2), -15).Put(LuggageTrolley, (-1.9, 0, .9), 70)
            .Put(PottedPalm, (2.4, 0, 5.3)).Flanking(SeatRow[Azure], 2.3, -2.5, 90);
    });

    public override ChunkDesign Finish => Chunk("AirportFinish", finish =>
    {
        finish.Path((0, 0, 8.5));
        finish.Concourse(0, 6, Carpet).Bays(BayFloor[Marble], 6, 15).Put(FloorBadge["BOARDING"], (0, 0, 3.6));
        finish.At((0, 0, 6)).Put(DoorScreen["NOW BOARDING"]).FinishDoors(DoorLeaf, 1, cameraAt: (0, 1.7, -4.6), cameraLooksAt: (0, 1.25, 3));
        finish.Flanking(PottedPalm, 1.75, 5.3).Flanking(SeatRow[Snow], 2.2, 2.6, 90).Flanking(QueueTape, 2.8, 7.8).Flanking(QueueTape, 2.8, 11.8);
        foreach (var edge in finish.Row(6, (-2.5, 0, 14.7), (1, 0, 0)))
            edge.Put(Planter);
        finish.ParkedAirliner(Aerilo, 1.2, 23.5, 35).Outside(ControlTower, -8, 34).Outside(Hangar, 13, 36).Outside(Floodlight, -5, 17);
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
}
