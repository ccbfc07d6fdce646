namespace Stillshot.Content.Settings;

public sealed partial class Train : Setting
{
    private static readonly Piece Leaf = new(m => m.Block(0x7FB8E8, (.5, 0, 0), (1, 1.6, .08), bevel: .02));

    public override LevelSettings Environment { get; } = new(LevelSettingsType.Train) { fogColor = Color.Hex(0xDCEEFA) };

    public override ChunkDesign Start => Chunk("TrainStart", start =>
    {
        start.Path((0, 0, 6));
        start.Slab(0xE8EEF4, (-6, -1, -6), (6, 0, 6), castsShadows: false);
        start.At((0, 0, 3.5)).StartDoors(Leaf, 1);
    });

    public override ChunkDesign Finish => Chunk("TrainFinish", finish =>
    {
        finish.Path((0, 0, 8));
        finish.Slab(0xE8EEF4, (-6, -1, 0), (6, 0, 16), castsShadows: false);
        finish.At((0, 0, 5)).FinishDoors(Leaf, 1, cameraAt: (0, 1.6, -3), cameraLooksAt: (0, .8, 3));
    });

    public override IEnumerable<ChunkDesign> Chunks => [];

    public override void PutCover(Place place, CoverKind kind)
    {
        if (kind is CoverKind.Low or CoverKind.Hurdle or CoverKind.Tall)
            place.Slab(0xC5D2E0, (-.35, 0, -.2), (.35, kind switch { CoverKind.Tall => 2, CoverKind.Low => .6, _ => .45 }, .2), bevel: .03);
    }
}
