/*
 * Shows how a limp enemy falls after blows of different strength to different bones. Death builds
 * a new figure for each row, frees its bodies, strikes one of them and snaps the fall.
 */
namespace Stillshot.Playtest.Gallery;

public sealed class RagdollExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits => [new("ragdoll deaths", Deaths)];

    private static void Deaths(Studio studio)
    {
        (studio.Columns, studio.Size) = (6, (380, 300));
        Death(studio, "chest", Bone.Chest, new(0, 1, 30), distance: 4.5f);
        Death(studio, "head", Bone.Head, new(4, 1, 30), distance: 4.5f);
        Death(studio, "shin", Bone.LeftShin, new(0, 1, 30), distance: 4.5f);
        Death(studio, "graze", Bone.RightForearm, new(0, 0, 8), distance: 4.5f);
        Death(studio, "blast", Bone.Hips, new(0, 86, 172), distance: 14);
    }

    private static void Death(Studio studio, string label, Bone struck, Vector3 impulse, float distance)
    {
        studio.Clear();
        var figure = new Figure(new("Enemy") { LocalEulerAngles = new(0, 180, 0) });
        figure.Wear(EnemyLooks.Common[0]);
        studio.Add(figure.Skeleton.Root);
        studio.Step();
        // The bodies must be freed before the blow, as an impulse does not move a kinematic body.
        foreach (var body in figure.Bodies)
            body.IsKinematic = false;
        figure.Skeleton[struck].Require<RigidBody>().AddImpulse(impulse);
        // The blows push towards +z, so the aim leads that way: 0.9 at a distance of 4.5, and 2.8
        // at 14.
        studio.Aim((0, .4, distance * .2), distance, yaw: -65, pitch: 16);
        studio.Strip(label, .05f, .15f, .3f, .5f, .9f, 3);
    }
}
