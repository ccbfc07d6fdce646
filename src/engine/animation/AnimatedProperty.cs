namespace Stillshot.Engine.Animation;

/// <summary>Something of a scene object that a clip can drive. Every value travels as four numbers, so one blend serves them all.</summary>
public sealed class AnimatedProperty(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write)
{
    public static readonly AnimatedProperty LocalPosition =
        new(target => target.LocalPosition.AsVector4(), (target, value) => target.LocalPosition = value.AsVector3());

    public static readonly AnimatedProperty LocalRotation =
        new(target => target.LocalRotation.AsVector4(), (target, value) => target.LocalRotation = value.AsQuaternion());

    public static readonly AnimatedProperty LocalScale =
        new(target => target.LocalScale.AsVector4(), (target, value) => target.LocalScale = value.AsVector3());

    /// <summary>
    /// A number of a component, such as a group's alpha. Clips that should blend with each other must share the instance.
    /// </summary>
    public static AnimatedProperty Number<T>(Func<T, float> get, Action<T, float> set) where T : Component =>
        new(target => new(get(target.Require<T>())), (target, value) => set(target.Require<T>(), value.X));

    internal Vector4 Read(SceneObject target) => read(target);

    internal void Write(SceneObject target, Vector4 value) => write(target, value);

    internal Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        t >= 1 ? to
        : this == LocalRotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
        : Vector4.Lerp(from, to, t);
}
