namespace Stillshot.Engine.Animation;

/// <summary>One property of one object, by seconds into a clip. The target is found by name under the animator's object.</summary>
public sealed record Track(string Target, AnimatedProperty Property, Func<float, Vector4> Sample)
{
    /// <summary>As a target: the animator's own object.</summary>
    public const string Self = "";

    public static Track Position(string target, Func<float, Vector3> position) =>
        new(target, AnimatedProperty.LocalPosition, time => position(time).AsVector4());

    public static Track Euler(string target, Func<float, Vector3> angles) =>
        new(target, AnimatedProperty.LocalRotation, time => Rotations.Euler(angles(time)).AsVector4());

    public static Track Scale(string target, Curve scale) => new(target, AnimatedProperty.LocalScale, time => new(scale.Evaluate(time)));

    public static Track Number(string target, AnimatedProperty property, Curve value) =>
        new(target, property, time => new(value.Evaluate(time)));

    /// <summary>Runs through two or more values spread evenly over the duration.</summary>
    public static Track Baked(string target, AnimatedProperty property, Vector4[] frames, float duration) => new(target, property, time =>
    {
        var position = Scalar.Clamp01(time / duration) * (frames.Length - 1);
        var index = Math.Min((int)position, frames.Length - 2);
        return property.Blend(frames[index], frames[index + 1], position - index);
    });
}
