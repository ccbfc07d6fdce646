namespace Stillshot.Game.Levels;

public static class PhysicsUtil
{
    /// <summary>Returns the number of hits written, nearest first. The rest of the buffer is left as it was.</summary>
    public static int RaycastNonAllocAndSort(Ray ray, RaycastHit[] hits, float maxDistance, LayerMask layerMask) =>
        PhysicsQuery.Ray(ray, hits, maxDistance, layerMask);
}
