/*
 * Holds back component starts and destructions until a later step, and passes the frame, physics
 * and late-frame steps on to the lists in Component.Calls. Both queues are static, and a reset
 * empties them. The order of the steps is up to the caller.
 */
namespace Stillshot.Engine.Scenes;

/// <summary>Makes the calls of a frame on the components, and holds what was put off until a later step.</summary>
internal static class Scheduler
{
    private static readonly Queue<Component> PendingStarts = [];
    private static readonly Queue<object> PendingDestruction = [];

    static Scheduler() => Statics.OnReset(() =>
    {
        PendingStarts.Clear();
        PendingDestruction.Clear();
    });

    public static void StartLater(Component component) => PendingStarts.Enqueue(component);

    public static void DestroyLater(SceneObject sceneObject) => PendingDestruction.Enqueue(sceneObject);

    public static void DestroyLater(Component component) => PendingDestruction.Enqueue(component);

    public static void RunStarts()
    {
        // Takes from the live queue, so a component queued during a Start is started in this same
        // pass.
        while (PendingStarts.TryDequeue(out var component))
            component.Start();
    }

    public static void RunFrames() => Component.Calls.Frame.Run();

    public static void RunPhysicsSteps() => Component.Calls.PhysicsStep.Run();

    public static void RunLateFrames() => Component.Calls.LateFrame.Run();

    public static void RunDestruction()
    {
        while (PendingDestruction.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                // Runs while the component is still attached to its owner.
                component.NotifyDestroyed();
                component.Owner.Remove(component);
            }
            else
            {
                ((SceneObject)doomed).DestroyNow();
            }
        }
    }
}
