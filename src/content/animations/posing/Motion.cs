namespace Stillshot.Content.Animations;

/// <summary>A pose for every second. Nothing is worked out until a clip made from it is first played.</summary>
internal sealed class Motion(Func<float, Pose> poseAt)
{
    private const float FramesPerSecond = 60;

    public Motion Mirrored => With(pose => pose.Mirrored);

    /// <summary>Flows through the keys without overshooting one, so what two keys in a row agree on stays still between them.</summary>
    public static Motion Keys(params (double Time, Pose Pose)[] keys)
    {
        var curves = new Lazy<Curve[]>(() => Fit(keys));
        return new(time =>
        {
            Pose pose = default;
            var numbers = Pose.Numbers(ref pose);
            for (var i = 0; i < numbers.Length; i++)
                numbers[i] = curves.Value[i].Evaluate(time);
            return pose;
        });
    }

    /// <summary>Goes round keys that start at 0, coming back to the first.</summary>
    public static Motion Cycle(float period, params (double Time, Pose Pose)[] keys)
    {
        var once = Keys([(keys[^1].Time - period, keys[^1].Pose), .. keys, (period, keys[0].Pose), (period + keys[1].Time, keys[1].Pose)]);
        return new(time => once.At(Scalar.Repeat(time, period)));
    }

    public Pose At(float time) => poseAt(time);

    public Motion With(Func<Pose, Pose> change) => new(time => change(At(time)));

    public Motion With(Func<Pose, float, Pose> change) => new(time => change(At(time), time));

    /// <summary>Starts so many seconds later.</summary>
    public Motion Delayed(float seconds) => new(time => At(time - seconds));

    public Motion Faster(float factor) => new(time => At(time * factor));

    /// <summary>Blends into another motion between two times; both keep their own clocks.</summary>
    public Motion Into(Motion next, float from, float by) => new(time =>
        time <= from ? At(time) : time >= by ? next.At(time) : Pose.Blend(At(time), next.At(time), Scalar.SmoothStep(from, by, time)));

    /// <summary>Throws the figure so many units up between two times, for a jump that no tween lifts.</summary>
    public Motion Thrown(float height, float from, float until) => With((pose, time) =>
    {
        var t = Scalar.InverseLerp(from, until, time);
        return pose.Carried(Vector3.Up * (4 * height * t * (1 - t)));
    });

    public Clip Once(float duration, params (float Time, string Name)[] events) => new(duration, () => Bake(duration)) { Events = events };

    public Clip Looped(float period, params (float Time, string Name)[] events) =>
        new(period, () => Bake(period)) { Loops = true, Events = events };

    private static Curve[] Fit((double Time, Pose Pose)[] keys)
    {
        var poses = Array.ConvertAll(keys, key => Posture.Settle(key.Pose));

        // A key beside an anchored one shares its anchor: the one it is coming to rather than the one it has left.
        var keyed = poses.ToArray();
        for (var distance = 1; distance < poses.Length; distance++)
        {
            for (var i = 0; i < poses.Length; i++)
            {
                poses[i] = poses[i].SharingAnchorsOf(keyed[Math.Min(i + distance, poses.Length - 1)])
                    .SharingAnchorsOf(keyed[Math.Max(i - distance, 0)]);
            }
        }

        var curves = new Curve[Pose.Numbers(ref poses[0]).Length];
        for (var number = 0; number < curves.Length; number++)
            curves[number] = Curve.Smooth([.. keys.Select((key, i) => ((float)key.Time, Pose.Numbers(ref poses[i])[number]))]);
        return curves;
    }

    private Track[] Bake(float duration)
    {
        var steps = (int)MathF.Ceiling(duration * FramesPerSecond);
        var frames = Enumerable.Range(0, steps + 1).Select(step => new Posture(At(duration * step / steps))).ToArray();
        return
        [
            Baked(Bone.Hips, AnimatedProperty.LocalPosition, frame => frame.Hips.AsVector4()),
            .. Enum.GetValues<Bone>().Select(bone => Baked(bone, AnimatedProperty.LocalRotation, frame => frame[bone].AsVector4())),
        ];

        Track Baked(Bone bone, AnimatedProperty property, Converter<Posture, Vector4> value) =>
            Track.Baked(bone.ToString(), property, Array.ConvertAll(frames, value), duration);
    }
}
