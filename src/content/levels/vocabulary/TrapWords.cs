namespace Stillshot.Content.Levels;

/// <summary>
/// A zone's traps and objectives. The victims of a trap are ordinary enemies of the zone, best given an action on the spot; every
/// trap kills hostages too. Each asks for a little extra slow motion, so that the player sees what he has done.
/// </summary>
public static class TrapWords
{
    private const double Spectacle = .6;

    extension(Zone zone)
    {
        /// <summary>
        /// A container, 1.9 by 1.3, that hangs over a point until its shackle is shot, 2.75 up. It crushes whoever is within 0.9 of the
        /// point in x and 0.6 in z. It stays where it falls, so keep it off the path, at z = 8 or more and under a sky 4 high.
        /// </summary>
        /// <param name="craneAtX">Its crane, 1.5 or more to either side of the point; without one it hangs from above.</param>
        public SuspendedLoad Load(Xyz at, double? craneAtX = null) =>
            zone.WorthWatching(Traps.SuspendedLoad(zone.Node("Load", at), (float?)craneAtX));

        /// <summary>
        /// A wrecking ball, held out 1.6 to the left (-1) or the right (1), that a tap sends across the view through the point. It
        /// kills whoever is within 1 of the point in x and 0.4 in z, which takes about 2 s of slow motion: use a zone of 4 units.
        /// Its frame is 4.4 wide and 3.3 high, 1.1 behind the point. Put it at z = 8.5 or more, so that the ball stays in the picture.
        /// </summary>
        public Pendulum Pendulum(Xyz at, int side = -1) => zone.WorthWatching(Traps.Pendulum(zone.Node("Pendulum", at), Math.Sign(side)));

        /// <summary>
        /// A button on a post that fires a spear from each launcher, level and at chest height, through everyone within 0.3 of its line,
        /// bombs included. Aim across the view, from a launcher that is in the picture. Only loose things and windows stop a spear.
        /// </summary>
        public ButtonKiller Arrows(Xyz button, params (Xyz From, Xyz Towards)[] launchers) => zone.WorthWatching(Traps.Button(
            zone.Node("Button", button),
            [.. launchers.Select(line => Traps.Arrow(zone.Node("Launcher", line.From), line.Towards - line.From))]));

        /// <summary>
        /// Enemies in a row on a glass floor 1.2 high, who fall to their deaths when the target at its edge is shot. It is 1.2 deep and
        /// 0.8 wide for each of them. Keep it off the path.
        /// </summary>
        public Glass GlassDeck(Xyz at, int enemies = 2)
        {
            const float Height = 1.2f, Spacing = .8f;
            var glass = GlassProps.Deck(zone.Node("Glass deck", at + (0, Height, 0)), (.3 + Spacing * enemies, 1.2), Height);
            for (var i = 0; i < enemies; i++)
                zone.Enemy(EnemyActionType.Stand, at + ((i - (enemies - 1) / 2f) * Spacing, Height, 0)).StandingOn = glass;

            return zone.WorthWatching(glass);
        }

        /// <summary>
        /// A brick wall, 1.85 high, that has to be shot down before the zone ends; it takes so many shots of whatever gun is in hand.
        /// Put it across the path at z = 6 to 8, with no enemy behind it, and count its shots among the zone's four.
        /// </summary>
        public ObjectiveDestructibleWall Wall(Xyz at, int shots = 2, double width = 2.4)
        {
            var wall = Obstacles.Wall(zone.Node("Wall", at), width);
            var points = wall.Owner.Require<HealthPoints>();

            // Not before the run starts, since the gun can be changed in the lobby; half a shot less forgives a stray pellet.
            wall.Owner.When(static () => Modules.Data.GameSession.GetState() == GameState.Game, () =>
            {
                var gun = Modules.Data.PlayerGuns.ActivePlayerGun;
                points.CurrentHp = points.MaxHp = MathF.Ceiling((shots - .5f) * gun.BulletDamage * gun.GunVariantData.BulletsPerShot);
                wall.Owner.GetInChildren<HealthBar>(includeInactive: true)!.UpdateView(animate: false);
            });
            zone.Objectives.Add(wall.Owner);
            return wall;
        }

        /// <summary>
        /// A sentry gun, as tall as a man, that fires past the player until it is shot; like an enemy it must die before the zone ends.
        /// The camera frames only the enemies, so keep it within 1.6 of their middle. Bullets fly on through it.
        /// </summary>
        public Turret Turret(Xyz at)
        {
            var turret = Obstacles.Turret(zone.Node("Turret", at));
            zone.Objectives.Add(turret.Owner);
            zone.Triggers.Add(turret.Owner);
            return turret;
        }

        /// <summary>An enemy who is seen at the point, having just kicked down the door before him. Build a wall round its frame.</summary>
        public EnemyCharacter DoorKicker(Xyz at, EnemyKind kind = EnemyKind.Gunman)
        {
            zone.Door(at + (0, 0, -.55));
            return zone.Enemy(EnemyActionType.DoorKick, at, kind, cover: false, moment: .8);
        }

        /// <summary>
        /// Throws the loose things and doors within the radius away from a point, so many seconds after the zone's start; the player is
        /// 3.5 units on for each second. Put it just before and below what he crashes through, and never inside one of them.
        /// </summary>
        public void Kick(Xyz at, double seconds, double radius = 1.2, double force = 50, bool setsOffBombs = false) =>
            zone.Trigger(zone.Node("Kick", at), new KickSource(zone.Progress(seconds), (float)radius, (float)force, setsOffBombs));

        /// <summary>
        /// Removes the loose things, doors and blocks that lie within the radius, so many seconds after the zone's start.
        /// </summary>
        public void ClearDebris(Xyz at, double seconds, double radius = 1) =>
            zone.Trigger(zone.Node("Debris cleaner", at), new DebrisCleaner(zone.Progress(seconds), (float)radius));

        /// <summary>Removes an object, such as a wall that the camera would otherwise have to pass through.</summary>
        public void Remove(SceneObject thing, double seconds) =>
            zone.Trigger(thing, new WaypointProgressDestroyTrigger(zone.Progress(seconds)));

        internal void Trigger(SceneObject holder, Component trigger) => zone.Triggers.Add(holder.Add(trigger).Owner);

        internal T WorthWatching<T>(T mechanic)
        {
            zone.Linger = Math.Max(zone.Linger, Spectacle);
            return mechanic;
        }
    }
}
