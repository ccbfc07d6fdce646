/*
 * Builds a bomb and a gas tube as props under a given parent. Each method gives the prop its
 * model, its colliders and the child objects that mark places on it. The logic component comes
 * last and is returned, because it is constructed from those parts.
 */
namespace Stillshot.Content.Props;

public enum BombLook { Barrel, Crate }

/// <summary>Their colliders are a good deal larger than they look, so that a near tap counts.</summary>
public static class Explosives
{
    public const float BombRadius = 2;
    private const float GasReach = 1.3f;
    /// <summary>
    /// Centred 1.3 ahead with a radius of 1.7, the burst covers from .4 behind the tube's origin to
    /// 3 in front of it.
    /// </summary>
    private const float GasRadius = 1.7f;

    public static Bomb Bomb(SceneObject parent, BombLook look = BombLook.Barrel, float radius = BombRadius)
    {
        var root = parent.Prop("Bomb", Layer.Bomb);
        root.Show(look == BombLook.Barrel ? ExplosiveModels.Barrel : ExplosiveModels.Crate);
        // The limit is 2.6, whatever the look: a radius of 2.5 keeps the ordinary effect, while 3
        // gets the large one.
        var effect = radius > 1.3f * BombRadius ? ExplosionEffects.Large : ExplosionEffects.Explosion;
        return root.Add(new Bomb(root.SolidOnFloor((.72, .84, .62)), effect, root.Child("Aim", new(0, .35f, 0)), radius: radius));
    }

    /// <summary>It bursts towards the yaw.</summary>
    public static GasTube GasTube(SceneObject parent, double yaw, bool startExploded = false)
    {
        var root = parent.Prop("Gas tube", Layer.Bomb, yaw: yaw);
        root.Show(ExplosiveModels.GasTank);
        root.SolidOnFloor((.7, 1.25, .7));

        var outlet = root.Child("Outlet", new(0, .55f, .4f));
        var cap = root.Prop("Cap", Layer.ShootThrough, (0, .55, .43));
        cap.Show(ExplosiveModels.GasCap);
        cap.Add(new SphereCollider(.11f));
        return root.Add(new GasTube
        {
            StartExploded = startExploded,
            Effects = [outlet.Add(JetEffects.GasJet())],
            KillTrigger = root.Child("Burst", new(0, .55f, GasReach)).Add(new SphereCollider(GasRadius) { Enabled = false }),
            ExplodeSound = root.Add(GameSound.GasTubeBurst()),
            TubePieceFlying = cap.HeldBody(2),
        });
    }
}
