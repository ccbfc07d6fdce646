namespace Stillshot.Content.Settings;

// The first two levels, which teach the game.
public sealed partial class Airport
{
    public override IEnumerable<Template> PlainLevels =>
        [ChunkDesign.Plain("Level1", Start, FirstTap, Finish), ChunkDesign.Plain("Level2", Start, FirstFights, Finish)];

    private ChunkDesign FirstTap => Chunk("FirstTap", hall =>
    {
        hall.Path((0, 0, 28));
        hall.Slab(0xE8EEF4, (-6, -1, 0), (6, 0, 28), castsShadows: false);
        hall.Zone(TimeZoneType.Slide, from: 3, to: 7, zone => zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7.5)));
        hall.Zone(TimeZoneType.FlipLeft, from: 16, to: 20, zone =>
        {
            zone.Enemy(EnemyActionType.JumpOver, at: (-1, 0, 7));
            zone.Enemy(EnemyActionType.Peek, at: (1, 0, 8));
        });
    });

    private ChunkDesign FirstFights => Chunk("FirstFights", hall =>
    {
        hall.Path((0, 0, 42));
        hall.Slab(0xE8EEF4, (-6, -1, 0), (6, 0, 42), castsShadows: false);
        hall.Zone(TimeZoneType.Jump, from: 3, to: 7, zone =>
        {
            zone.Enemy(EnemyActionType.GetUp, at: (-1.1, 0, 7));
            zone.Enemy(EnemyActionType.RunningAimingForward, at: (1, 0, 7.5));
        });
        hall.Zone(TimeZoneType.SlideLeft, from: 16, to: 20, zone =>
        {
            zone.Hostage(at: (0, 0, 8));
            zone.Enemy(EnemyActionType.Stand, at: (1.3, 0, 7.5));
            zone.Enemy(EnemyActionType.Knee, at: (-1.3, 0, 7));
        });
        hall.Zone(TimeZoneType.FlipRight, from: 29, to: 33, zone => zone.Enemy(EnemyActionType.ShieldWalk, at: (0.6, 0, 7), EnemyKind.Shield));
    });
}
