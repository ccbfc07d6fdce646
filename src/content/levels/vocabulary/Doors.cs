namespace Stillshot.Content.Levels;

/// <summary>
/// The double doors that open and close a run, hung across the place's origin. A leaf is a piece hinged at its own origin that
/// reaches along +x, and should look right from both sides. The camera follows the player through at a height of 2.6.
/// </summary>
public static class Doors
{
    private static readonly Curve Closing = Curve.Smooth((0, 0), (0.55f, 1.08f), (0.8f, 0.97f), (1, 1));

    extension(Place place)
    {
        public void StartDoors(Piece leaf, double leafWidth)
        {
            var (doors, left, right) = Hang(place, leaf, leafWidth);
            doors.Add(new StartDoors(left, right, [Sensor(doors, ahead: 0.9f)]));
        }

        /// <summary>Kicked open 0.5 s into the player's door kick.</summary>
        public void BossDoors(Piece leaf, double leafWidth)
        {
            var (doors, left, right) = Hang(place, leaf, leafWidth);
            doors.Add(new StartBossDoors(left, right));
        }

        /// <summary>
        /// The level is won here, and the path should go on for 2 or 3 units. On a shop level the leaves are gone and the stall stands 3
        /// units beyond the path's end, seen by the run's camera; otherwise the camera glides to the point given.
        /// </summary>
        public void FinishDoors(Piece leaf, double leafWidth, Xyz cameraAt, Xyz cameraLooksAt)
        {
            var (doors, left, right) = Hang(place, leaf, leafWidth);
            var camera = doors.Child("FinishCamera", cameraAt);
            camera.LookAt(place.Point(cameraLooksAt));
            doors.Add(new FinishDoors(left, right, [Sensor(doors, ahead: 0.6f)], [left, right], camera, Closing));
        }
    }

    private static (SceneObject Doors, SceneObject Left, SceneObject Right) Hang(Place place, Piece leaf, double leafWidth)
    {
        var doors = place.Node("Doors");
        var (left, right) = (doors.Child("Left", (Xyz)(-leafWidth, 0, 0)), doors.Child("Right", (Xyz)(leafWidth, 0, 0)));
        leaf.On(left.Child("Leaf"));
        leaf.On(right.Child("Leaf", euler: new(0, 180, 0)));
        doors.Layer = Layer.IgnoreRaycast;
        return (doors, left, right);
    }

    private static BoxCollider Sensor(SceneObject doors, float ahead) =>
        doors.Add(new BoxCollider(new(2, 1.5f, 0.2f)) { Center = new(0, 0.85f, -ahead), IsTrigger = true });
}
