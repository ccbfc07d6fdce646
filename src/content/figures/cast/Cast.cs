namespace Stillshot.Content.Figures;

/// <summary>Puts figures, rigs, guns and effects together into the characters of a level. Everything it returns is still dormant.</summary>
public static partial class Cast
{
    /// <summary>
    /// Where a gun's origin, high in its grip, sits from the middle of the fist: towards the thumb, so that the fist closes round the
    /// grip below the frame, and neither the knuckles nor the thumb run up the slide.
    /// </summary>
    private static readonly Vector3 GripInFist = new(0, .025f, 0);

    public static FriendlyCharacter Hostage(int look = 0, bool kneeling = false)
    {
        var root = new SceneObject("Hostage") { Layer = Layer.Enemy };
        var figure = new Figure(root.Child("Model"));
        figure.Wear(HostageLooks.All[look % HostageLooks.All.Length]);
        var animator = HostageRigging.Add(figure.Skeleton, kneeling);
        return Enlist(root, figure, new FriendlyCharacter(animator, Chest(figure)) { BloodParticles = BloodEffects.Blood });
    }

    public static BossCharacter Boss(FigureLook look, GunVariantKey gun, float scale = 1.25f)
    {
        const float HatRoom = 0.32f;

        var root = new SceneObject("Boss") { Layer = Layer.Enemy };
        var figure = new Figure(root.Child("Model"), scale);
        var rigging = new BossRigging(figure.Skeleton);
        figure.Skeleton.Root.Add(new BossAnimationCallback());

        // Unlike other bars it is there from the start, and must not show through the doors that he waits behind.
        var bar = Overheads.AddBar(root.Child("HealthBar"), new(0.9f, 0.12f));
        bar.SharedMaterial = bar.SharedMaterial with { DrawsOnTop = false };
        return Enlist(root, figure, new BossCharacter(rigging.Animator, Chest(figure), Overheads.AddWarningSign(root, 0).Owner, gun)
        {
            GunL = Armed(figure.Skeleton.LeftGunSocket, BossGun),
            GunR = Armed(figure.Skeleton.RightGunSocket, BossGun),
            LeftArmRig = rigging.Left.Aim,
            RightArmRig = rigging.Right.Aim,
            HeadRig = rigging.Head,
            HpBar = bar,
            HpTargetPos = root.Child("BarLift", Vector3.Up * HatRoom),
            Renderers = [figure.Wear(look)],
            BloodParticles = BloodEffects.Blood,
            HitParticles = GunHits.Bursts,
        });

        static BossGun BossGun(SceneObject muzzle, MeshRenderer model) =>
            new(muzzle, model, MuzzleEffects.ByCategory, muzzle.Add(MuzzleEffects.FireLight()));
    }

    private static SceneObject Chest(Figure figure) => figure.Skeleton[Bone.Chest];

    /// <summary>A gun without a model yet: it takes its variant's when the level begins.</summary>
    private static T Armed<T>(SceneObject socket, Func<SceneObject, MeshRenderer, T> make) where T : GunModel
    {
        var gun = socket.Child("Gun", GripInFist);
        return gun.Add(make(gun.Child("Muzzle"), gun.Add(new MeshRenderer(new Mesh([], [])))));
    }

    private static T Enlist<T>(SceneObject root, Figure figure, T character) where T : BaseCharacter
    {
        figure.Head.Owner.Add(new CharacterBone(isHead: true));
        root.Add(character).InitComponents();
        return character;
    }
}
