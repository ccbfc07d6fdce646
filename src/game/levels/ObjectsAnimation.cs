namespace Stillshot.Game.Levels;

public static class ObjectsAnimation
{
    /// <summary>Grows the object from nothing, or shrinks it away.</summary>
    public static Tween CreateScaleAnimation(SceneObject transform, float time, bool visibility)
    {
        if (visibility)
            transform.LocalScale = Vector3.Zero;
        return transform.TweenScale(visibility ? 1 : 0, time);
    }
}
