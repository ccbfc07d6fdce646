/*
 * Draws the guns in three ways: as models, as icons and being fired at an enemy. The first two
 * clear the studio and place one object for each gun, while ShowFiring starts a whole game for
 * each gun, because FiringRange works through the modules of a running game.
 */
using Stillshot.Content;

namespace Stillshot.Playtest.Gallery;

public sealed class GunExhibits : IExhibits
{
    private static readonly float[] Moments = [0.05f, 0.14f, 0.3f, 0.6f, 1.2f, 3];

    /// <summary>
    /// Four guns go on a firing sheet, so nine guns would make three sheets, the last with one row.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("guns models", ShowModels),
        new("guns icons", ShowIcons),
        .. GunVariants.All.Chunk(4).Select((guns, page) => new Exhibit($"guns firing {page + 1}", studio => ShowFiring(studio, guns))),
    ];

    private static void ShowModels(Studio studio)
    {
        (studio.Size, studio.Columns) = ((480, 340), 4);
        foreach (var gun in GunVariants.All)
        {
            studio.Clear();
            studio.Frame(studio.Add(gun.GunMesh(), gun.Materials[0], (0, 1, 0)), yaw: -112, pitch: 14, zoom: 1.2f);
            studio.Snap(gun.Name);
        }
    }

    private static void ShowIcons(Studio studio)
    {
        studio.Size = (384, 256);
        foreach (var gun in GunVariants.All)
        {
            studio.Clear();
            var icon = Material.Transparent() with { Texture = GunVariants.IconOf(gun.GunMesh), IgnoresFog = true };
            // The quad is 1.5 wide to 1 high, the same shape as the 384 by 256 picture.
            studio.Add(Mesh.Quad, icon, (0, 9, 0)).LocalScale = new(1.5f, 1, 1);
            studio.Aim((0, 9, 0), distance: 1.9f, yaw: 0, pitch: 0);
            studio.Snap(gun.Name);
        }
    }

    private static void ShowFiring(Studio studio, GunVariantData[] guns)
    {
        (studio.Size, studio.Columns) = ((330, 380), Moments.Length);
        foreach (var gun in guns)
        {
            studio.Host = App.Start(studio.Options, new() { SkipLoader = true });
            StoredSettings.Set(SaveKeys.CURRENT_LEVEL, 1);
            // The session appears only as the game is stepped, and the range must not be built
            // before then.
            while (Modules.Session is null)
                studio.Step();
            Scene.FindAll<Canvas>().ForEach(static canvas => canvas.Owner.SetActive(false));
            Scene.Add(new("Range camera")).Add(new Camera());

            var range = new FiringRange(gun.gunVariantKey);
            range.Wall((0, 1, 6), (12, 2, 0.3));
            var enemy = range.Enemy(0, 3.5);
            // Aim takes world coordinates, so At adds the corner of the range: (0, 0.72, 1.1)
            // becomes (500, 0.72, 1.1).
            studio.Aim(FiringRange.At((0, 0.72, 1.1)), distance: 2.9f, yaw: -24, pitch: 9, fieldOfView: 46);
            studio.Step(0.4f);
            range.Shoot(enemy);
            studio.Strip(gun.Name, Moments);
        }
    }
}
