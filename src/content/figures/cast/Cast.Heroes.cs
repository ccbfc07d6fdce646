/*
 * Assembles the two playable forms of the player: Runner for ordinary play and Duellist for the
 * boss fight. Both start from a new Hero, which builds the object tree, figure, rigging, guns and
 * model in its constructor, and both end in Enlist with their own character component. Runner
 * drives the arms through a gun controller and adds a head target, whereas Duellist hands the guns
 * and aim rigs straight to its character.
 */
using static Stillshot.Game.Player.PlayerCharacterGunController;

namespace Stillshot.Content.Figures;

public static partial class Cast
{
    public static PlayerCharacter Runner()
    {
        var hero = new Hero();
        var (rigging, root) = (hero.Rigging, hero.Root);
        var guns = root.Add(new PlayerCharacterGunController(
            Arm(hero.Left, rigging.Left), new(rigging.Left.Recoil), Arm(hero.Right, rigging.Right), new(rigging.Right.Recoil)));
        var head = root.Add(new CharacterHeadLookTarget(rigging.Head, rigging.Head.Target));
        return Enlist(root, hero.Figure, new PlayerCharacter(hero.Model, Chest(hero.Figure), guns, head));

        // Pairs a gun with the rigging of the same side; both arms share one limit on the aiming
        // angle.
        static GunAimController Arm(Gun gun, ArmRigging arm) =>
            new(gun, arm.ShoulderBase, arm.ShoulderNormal, arm.Aim.Target, arm.Aim, PlayerRigging.MaxAimAngle);
    }

    public static PlayerBossFightCharacter Duellist()
    {
        var hero = new Hero();
        return Enlist(hero.Root, hero.Figure, new PlayerBossFightCharacter(hero.Model, Chest(hero.Figure), PlayerGraphs.BossFight)
        {
            GunL = hero.Left,
            GunR = hero.Right,
            LeftArmRig = hero.Rigging.Left.Aim,
            RightArmRig = hero.Rigging.Right.Aim,
            BodyRig = hero.Rigging.Body,
        });
    }

    /// <summary>The root's first child is what jumps, and its first child in turn is what faces the camera for the inventories.</summary>
    private sealed class Hero
    {
        /// <summary>
        /// The order matters: the rigging and gun sockets need the figure's skeleton, and
        /// Outfits.Dress needs the objects of both guns.
        /// </summary>
        public Hero()
        {
            // Must come before the "Reload" child below, because the jumping object is found as
            // the root's first child.
            Figure = new(Root.Child("Jumper").Child("Pivot").Child("Model"));
            Rigging = new(Figure.Skeleton);
            Figure.Skeleton.Root.Add(new PlayerAnimationCallbacks());
            Left = Gun(Figure.Skeleton.LeftGunSocket);
            Right = Gun(Figure.Skeleton.RightGunSocket);
            // Hangs from the root and not from the jumper, so a jump does not carry it along; .6
            // lies between the resting elbow at .625 and wrist at .475.
            var magazines = Root.Child("Reload", at: new(0, 0.6f, 0)).Add(ReloadEffect.Emitter());
            Model = new(Rigging.Animator, Outfits.Dress(Figure, Left.Owner, Right.Owner), magazines, ReloadEffect.Meshes);
        }

        /// <summary>
        /// Initialised before the constructor's body runs, which hangs everything else beneath it.
        /// </summary>
        public SceneObject Root { get; } = new("Player") { Layer = Layer.Player };
        public Figure Figure { get; }
        public PlayerRigging Rigging { get; }
        public Gun Left { get; }
        public Gun Right { get; }
        public PlayerModel Model { get; }

        private static Gun Gun(SceneObject socket) => Armed(socket, (muzzle, model) => new Gun(muzzle, model));
    }
}
