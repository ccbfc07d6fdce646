/*
 * Photographs the characters' looks, faces, icons, gear and damage. Most exhibits go through Show,
 * which dresses a new figure, equips it, puts it in the studio, adjusts it and takes one picture.
 * Hero and Gunman are the usual ways to equip; the adjustment is for what must happen once the
 * figure is in the studio. Faces and icons need no skeleton, so they fill the studio themselves.
 */
namespace Stillshot.Playtest.Gallery;

/// <summary>Every look close up from two sides, and what the enemies carry.</summary>
public sealed class FigureExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Looks("vesper", HeroLooks.Vesper, Hero), Looks("brick", HeroLooks.Brick, Hero), Looks("grimm", HeroLooks.Grimm, Hero),
        Looks("orbit", HeroLooks.Orbit, Hero), Looks("juno", HeroLooks.Juno, Hero),
        Looks("common", EnemyLooks.Common, Gunman), Looks("tough", [.. EnemyLooks.Rare, .. EnemyLooks.Epic], Gunman),
        Looks("hostages", HostageLooks.All, figure => HostageRigging.Add(figure.Skeleton)),
        Looks("bosses", [BossLooks.Airport, BossLooks.Roofs, BossLooks.Market, BossLooks.Train], Hero),
        new("figures faces", ShowFaces),
        new("figures coats", ShowCoats),
        new("figures icons", ShowIcons),
        new("figures gear", ShowGear),
        new("figures damage", ShowDamage),
    ];

    private static void Hero(Figure figure)
    {
        foreach (var hand in new[] { figure.Skeleton.LeftGunSocket, figure.Skeleton.RightGunSocket })
            hand.Add(new MeshRenderer(Pistols.Revolver.Mesh.Value, Material.Glossy));
        // Built for what it does to the skeleton; the object itself is not needed afterwards.
        _ = new PlayerRigging(figure.Skeleton);
    }

    private static void Gunman(Figure figure) => Enemy(figure, EnemyStance.Gun);

    private static void Enemy(Figure figure, EnemyStance stance)
    {
        // The switch is there for its side effect of hanging gear on the figure, and its value is
        // dropped. Stances without a case of their own, Shield among them, get the pistol.
        _ = stance switch
        {
            EnemyStance.Rocket => EnemyGear.RocketLauncher(figure).Gun,
            EnemyStance.BombVest => EnemyGear.BombVest(figure),
            _ => EnemyGear.Pistol(figure).Gun,
        };
        _ = new EnemyRigging(figure.Skeleton, stance);
    }

    /// <summary>
    /// With as many columns as looks, and the yaw in the outer loop, each row shows all the looks
    /// from one side, and the same look stands in the same column of both rows.
    /// </summary>
    private static Exhibit Looks(string name, FigureLook[] looks, Action<Figure> equip) => new($"figures {name}", studio =>
    {
        (studio.Columns, studio.Size) = (looks.Length, (400, 600));
        foreach (var yaw in (float[])[200, 25])
        {
            foreach (var look in looks)
                Show(studio, look, yaw, equip);
        }
    });

    /// <summary>The moves that are hardest on tails, capes and joints.</summary>
    private static void ShowCoats(Studio studio)
    {
        studio.Size = (400, 440);
        foreach (var look in new[] { HeroLooks.Vesper[0], HeroLooks.Grimm[0], BossLooks.Roofs })
        {
            foreach (var (state, yaw) in new[] { ("Run", 15), ("Run", 80), ("Jump", 40), ("Slide", 140), ("FlipLeft", 10) })
            {
                Show(studio, look, yaw, Hero, figure =>
                {
                    var model = figure.Skeleton.Root;
                    // Half a second at a steady 3.5 units a second brings the model 1.75 units
                    // forward, and it is still under way when the picture is taken, so that tails
                    // and capes trail behind it.
                    model.TweenPosition(new(0, .3f, 3.5f), 1).Eased(Ease.Linear);
                    studio.Step(.5f);
                    // The move starts only after the run-up; the step that Show makes next carries
                    // it into the picture.
                    model.Require<Animator>().Play(state, .3f);
                });
            }
        }
    }

    private static void ShowFaces(Studio studio)
    {
        studio.Size = (400, 400);
        foreach (var yaw in (float[])[200, 110, 10])
        {
            foreach (var look in new[] { HeroLooks.Vesper[0], HeroLooks.Brick[0], HeroLooks.Grimm[0], HeroLooks.Juno[0],
                HostageLooks.All[0] })
            {
                studio.Clear();
                // The bare mesh is enough for a face, so no figure is dressed or rigged here.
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
        // Five icons to a row, centred on the middle column. Index 7 is column 2 of row 1, so it
        // lands at x = 0 and y = 1050 - 290 = 760.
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
        foreach (var yaw in (float[])[205, 60])
        {
            // The stance brings only the pistol, so the shield is put on separately, once the
            // figure is in the studio.
            Show(studio, EnemyLooks.Trooper, yaw, figure => Enemy(figure, EnemyStance.Shield), figure => _ = new RiotShield(figure));
            Show(studio, EnemyLooks.Trooper, yaw, figure => Enemy(figure, EnemyStance.Rocket));
            Show(studio, EnemyLooks.Bomber, yaw, figure => Enemy(figure, EnemyStance.BombVest));
            Show(studio, EnemyLooks.Common[1], yaw, Gunman, figure => EnemyGear.JetPack(figure));
            Show(studio, EnemyLooks.Common[3], yaw, Gunman,
                figure => EnemyGear.Rope(figure.Skeleton.Root.Child("Anchor", new(-.3f, .1f, 0))));
        }
    }

    private static void ShowDamage(Studio studio)
    {
        studio.Size = (400, 500);
        foreach (var look in new[] { EnemyLooks.Common[0], EnemyLooks.Epic[0] })
        {
            Show(studio, look, 200, Gunman, figure => Recolor(figure, color => color.Lighter(.8f)));
            Show(studio, look, 200, Gunman, figure => Recolor(figure, color => color.MakeGray(.8f)));
        }
        Show(studio, EnemyLooks.Trooper, 200, figure => Enemy(figure, EnemyStance.Shield), figure =>
        {
            var shield = new RiotShield(figure);
            // The figure takes a step with its shield whole, so that the pieces start from where
            // the shield is held.
            studio.Step();
            shield.Whole.SetActive(false);
            // Loose from the figure, the pieces fly by themselves instead of following the arm.
            shield.Pieces.SetParent(null);
            // This has to come before the loop, since GetAllInChildren passes over inactive
            // objects unless asked to include them.
            shield.Pieces.SetActive(true);
            foreach (var piece in shield.Pieces.GetAllInChildren<RigidBody>())
                piece.AddImpulse(Vector3.Back * Rng.Decor.Range(0, 8));
            studio.Step(.1f);
        });

        static void Recolor(Figure figure, Func<Color, Color> change)
        {
            // The new colour is worked out from the present one, so the figure keeps its own tint
            // as a starting point, and a second call would add to the first.
            var material = figure.Skeleton.Root.GetInChildren<SkinnedMeshRenderer>()!.Material;
            material.SetColor(Material.Diffuse, change(material.GetColor(Material.Diffuse)));
        }
    }

    /// <summary>
    /// The order matters: the look is worn before the gear is hung on the skeleton, and the
    /// adjustment waits until the model is in the studio, where it can be stepped and animated. The
    /// final step lets pose and physics take in the changes before the picture.
    /// </summary>
    private static void Show(Studio studio, FigureLook look, float yaw, Action<Figure> equip, Action<Figure>? adjust = null)
    {
        studio.Clear();
        var figure = new Figure(new("Model"));
        figure.Wear(look);
        equip(figure);
        studio.Add(figure.Skeleton.Root);
        adjust?.Invoke(figure);
        studio.Step();
        // Aimed last, at where the first body is now, so a model that the adjustment has moved, as
        // in ShowCoats, is still in the middle of the picture.
        studio.Aim(figure.Bodies[0].Position + Vector3.Up * .14f, 2.65f, yaw);
        studio.Snap(look.Name);
    }
}
