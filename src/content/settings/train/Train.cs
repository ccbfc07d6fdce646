using static Stillshot.Content.Settings.TrainKit;

namespace Stillshot.Content.Settings;

/// <summary>
/// An express crossing a desert, run from its tail to its engine. Every chunk begins and ends at a coupling, on the middle of the deck,
/// so that any may follow any other; but stray bullets fly a long way down a straight train, so a car with hostages comes first, or after
/// a fight that aims off the line.
/// </summary>
public sealed partial class Train : Setting
{
    public override LevelSettings Environment { get; } = new(LevelSettingsType.Train)
    {
        fogColor = Color.Hex(Haze),
        fogStartDistance = 22,
        fogEndDistance = 60,
        daylight = new()
        {
            SunAngles = new(54, 48, 0),
            SunColor = new(1.04f, 1.02f, .97f),
            ShadeColor = new(.76f, .81f, .91f),
            BounceColor = new(.88f, .84f, .82f),
            ZenithColor = Color.Hex(0x22A9D6),
            LowSkyColor = Color.Hex(0x8FE0E4),
        },
    };

    public override ChunkDesign Start => Chunk("TrainStart", start =>
    {
        start.Path((0, 0, 8));
        start.Desert().FlatCar(-6, 8, bridged: false).Handrails(-5.5, 5.5).At((0, 0, -5.5), 90).Put(Handrail[4]);
        start.At((0, 0, 5.5)).Put(Gateposts).StartDoors(GateLeaf, 1);
        start.Put(Parasol[Teal], (-1.45, 0, 3.9)).Put(Settee[Teal], (-1.6, 0, 2.7), -90).Put(Trunks[Denim], (1.5, 0, 3.4), 70)
            .Flanking(PottedCactus, 1.65, 5).Flanking(Lantern, 1.85, -2.5).Flanking(Settee[Teal], 1.6, -4, 90);
    });

    public override ChunkDesign Finish => Chunk("TrainFinish", finish =>
    {
        finish.Path((0, 0, 8.5));
        finish.FlatCar(0, 12.9).Handrails(.5, 6).Handrails(6, 12.5).Locomotive(12.9).Flanking(WaterDrums, 1.5, 4.6)
            .Flanking(CoalHeap, 1.45, 8.2).Flanking(Lantern, 1.85, 6.5);

        // The camera sets off for its point from inside the last car, so that point must be in line with the car's doorway.
        finish.At((0, 0, 6)).Put(Gateposts).FinishDoors(GateLeaf, 1, cameraAt: (1.05, 2.6, -2.4), cameraLooksAt: (0, .55, 2.9));
    });

    public override IEnumerable<ChunkDesign> Chunks =>
    [
        DiningCar, SleeperCar, SaloonCar, Galley, MailVan, Strongroom, ParlourCar,
        ContainerCars, TimberCar, CraneCar, GunCar, BrokenCoupling, Tankers, CoachRoofs, RoadChase, Broadside, ChangeTrains,
    ];

    public override void PutCover(Place place, CoverKind kind)
    {
        var isLeft = place.Origin.X < 0;
        switch (kind)
        {
            case CoverKind.Low:
                place.Put(isLeft ? Trunks[DeepTeal] : Crate["FIGS"]);
                break;
            case CoverKind.Tall:
                place.Put(TrunkTower);
                break;
            case CoverKind.Hurdle:
                place.Put(Trunks[isLeft ? Denim : Teal]);
                break;
            case CoverKind.Door:
                place.Door();
                break;
        }
    }
}
