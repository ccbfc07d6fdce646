namespace Stillshot.Playtest.Gallery;

/// <summary>Every look close up from two sides, and what the enemies carry.</summary>
public sealed class FigureExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Looks("vesper", HeroLooks.Vesper), Looks("brick", HeroLooks.Brick), Looks("grimm", HeroLooks.Grimm),
        Looks("orbit", HeroLooks.Orbit), Looks("juno", HeroLooks.Juno),
        Looks("common", EnemyLooks.Common), Looks("tough", [.. EnemyLooks.Rare, .. EnemyLooks.Epic]), Looks("hostages", HostageLooks.All),
        Looks("bosses", [BossLooks.Airport, BossLooks.Roofs, BossLooks.Market, BossLooks.Train]),
        new("figures faces", ShowFaces),
        new("figures icons", ShowIcons),
        new("figures gear", ShowGear),
    ];

    private static Exhibit Looks(string name, FigureLook[] looks) => new($"figures {name}", studio =>
    {
        (studio.Columns, studio.Size) = (looks.Length, (400, 600));
        foreach (var yaw in (float[])[200, 25])
        {
            foreach (var look in looks)
                Show(studio, look, yaw, _ => { });
        }
    });

    private static void ShowFaces(Studio studio)
    {
        studio.Size = (400, 400);
        foreach (var yaw in (float[])[200, 110, 10])
        {
            foreach (var look in new[] { HeroLooks.Vesper[0], HeroLooks.Brick[0], HeroLooks.Grimm[0], HeroLooks.Juno[0], HostageLooks.All[0] })
            {
                studio.Clear();
                studio.Add(look.Mesh, Material.Figure());
                studio.Aim((0, .96, 0), 1.05f, yaw, pitch: 5);
                studio.Snap(look.Name);
            }
        }
    }

    private static void ShowIcons(Studio studio)
    {
        var registry = Outfits.Registry();
        var characters = Enum.GetValues<PlayerCharacterVariant>();
        Sprite?[] icons =
        [
            .. characters.Select(registry.GetCharacterColorSprite), .. characters.Select(registry.GetCharacterGraySprite),
            .. Enum.GetValues<PlayerOutfitVariantKey>().Select(key => registry.GetOutfitColorSprite((int)key)),
        ];
        var canvas = Canvas.Create("Icons");
        canvas.Child("Backdrop", new Image(Sprite.Blank) { Size = Screen.Size, Color = Color.Hex(0x3C6CD0) });
        foreach (var (index, icon) in icons.Index())
            canvas.Child("Icon", new Image(icon) { Size = new(270) }).AnchoredPosition = new((index % 5 - 2) * 275, 1050 - index / 5 * 290);
        studio.Add(canvas.Owner);
        studio.Size = (810, 1440);
        studio.Step();
        studio.Snap();
    }

    private static void ShowGear(Studio studio)
    {
        studio.Size = (400, 600);
        foreach (var yaw in (float[])[215, 50])
        {
            Show(studio, EnemyLooks.Common[0], yaw, figure => EnemyGear.Pistol(figure));
            Show(studio, EnemyLooks.Trooper, yaw, figure => _ = new RiotShield(figure));
            Show(studio, EnemyLooks.Trooper, yaw, figure => EnemyGear.RocketLauncher(figure));
            Show(studio, EnemyLooks.Bomber, yaw, figure => EnemyGear.BombVest(figure));
            Show(studio, EnemyLooks.Common[1], yaw, figure => EnemyGear.JetPack(figure));
        }
    }

    private static void Show(Studio studio, FigureLook look, float yaw, Action<Figure> prepare)
    {
        studio.Clear();
        var figure = new Figure(new("Model"));
        figure.Wear(look);
        prepare(figure);
        studio.Add(figure.Skeleton.Root);
        studio.Step(.5f);
        studio.Aim((0, .64, 0), 2.65f, yaw);
        studio.Snap(look.Name);
    }
}
