namespace Stillshot.Content.Levels;

/// <summary>
/// Props that need no wiring, and so can stand anywhere. Each stands on the point that it is given, with its front towards -z.
/// </summary>
public static class PropWords
{
    extension(Place place)
    {
        /// <summary>
        /// One tap kills every common enemy within the radius, spares hostages, throws loose things and sets off the next bomb. Keep
        /// its victims within 1.7 of it and leave it in plain view beside them, not behind; chain bombs 1.5 apart.
        /// </summary>
        public Bomb Bomb(Xyz at, BombLook look = BombLook.Barrel, double radius = Explosives.BombRadius) =>
            Explosives.Bomb(place.Node("Explosive", at), look, (float)radius);

        /// <summary>
        /// One tap blows away whoever is up to 2.8 from it in the direction of <paramref name="towards"/> and up to 1.2 to either
        /// side of that line, shields and HOSTAGES included. Aim it across the view.
        /// </summary>
        public GasTube GasTube(Xyz at, Xyz towards, bool burstsAtOnce = false) =>
            Explosives.GasTube(place.Node("Gas tube", at), Rotations.Look((towards - at).Vector.GetXZ()).EulerAngles.Y, burstsAtOnce);

        /// <summary>
        /// A pane that shatters when it is shot or when the player, a truck or a thrown body goes through it: put one across the path,
        /// or behind an enemy. Living enemies break it too, so keep them 0.4 away. One that stops bullets costs the player a shot.
        /// </summary>
        public Glass Window(Xyz at, double width = 1.6, double height = 1.6, double yaw = 0, bool stopsBullets = false) =>
            GlassProps.Window(place.Node("Window", at, yaw), (width, height), stopsBullets);

        /// <summary>
        /// Something for blasts and stray shots to throw about; it never takes a tap or stops a bullet. A crate is 0.5 high, a carton 0.36.
        /// </summary>
        public Kickable Loose(LooseThing thing, Xyz at, double yaw = 0) => LooseProps.Thing(place.Node("Loose", at, yaw), thing);

        /// <summary>
        /// A door in a frame 1 wide and 1.5 high, for an enemy's door kick, a blast or a kick of the player's to send flying.
        /// </summary>
        public Kickable Door(Xyz at = default, double yaw = 0) => LooseProps.Door(place.Node("Door", at, yaw));

        /// <summary>
        /// Cover that collapses at the first bullet, which flies on. Blocks are 0.5 wide and 0.36 high: two rows leave an enemy's
        /// head and shoulders in view.
        /// </summary>
        public KinematicHittableBlock[] Barricade(Xyz at, int width = 3, int rows = 2, double yaw = 0) =>
            LooseProps.Barricade(place.Node("Barricade", at, yaw), width, rows);

        /// <summary>
        /// A sign 1.5 by 1 about the point, on chains 3 long, that drops after so many hits. It hurts nobody and stops every bullet, so
        /// hide no enemy behind it; add its owner to a zone's objectives to make it a target that must be shot.
        /// </summary>
        public FallingBlock Hoarding(Xyz at, int hits = 1, double yaw = 0) => LooseProps.Hoarding(place.Node("Hoarding", at, yaw), hits);

        /// <summary>
        /// A hopper of turning rollers, 2.2 by 1.6 and 0.45 high: to be jumped over, or for enemies to fall into. It is harmless.
        /// </summary>
        public Shredder Shredder(Xyz at, double yaw = 0) => Traps.Shredder(place.Node("Shredder", at, yaw));

        /// <summary>
        /// An unseen box between two corners that kills the player after half a second of REAL time in it. His colliders reach 0.45
        /// beyond his body, so keep it that far from wherever he hangs in slow motion.
        /// </summary>
        public PlayerKillTrigger KillVolume(Xyz from, Xyz to) =>
            Traps.KillVolume(place.Node("Kill volume", (from + to) * .5), Vector3.Abs(to - from));
    }
}
