namespace Stillshot.Content.Figures;

/// <summary>
/// The bone objects of one figure, named after their <see cref="Bone"/>. At rest every bone has the identity rotation and the figure
/// stands 1.1 units tall on its root's origin, facing +z, with its right side towards +x.
/// </summary>
public sealed class Skeleton
{
    public const int BoneCount = (int)Bone.RightFoot + 1;
    public const float HeadRadius = 0.125f;

    /// <summary>The middle of the skull, from the head joint.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.105f, 0.005f);

    /// <summary>The middle of the right fist, from the wrist.</summary>
    public static readonly Vector3 Fist = new(0.01f, -0.04f, 0);

    /// <summary>The ends of the sole, from the ankle.</summary>
    public static readonly Vector3 Toe = new(0, -0.055f, 0.115f), Heel = new(0, -0.055f, -0.045f);

    // Left limbs mirror the right ones. Each limb is straight at rest; elbows bend forwards and knees backwards.
    private static readonly Vector3 Shoulder = new(0.155f, 0.785f, 0), Elbow = new(0.195f, 0.625f, 0), Wrist = new(0.2325f, 0.475f, 0);
    private static readonly Vector3 Hip = new(0.07f, 0.48f, 0), Knee = new(0.07f, 0.265f, 0), Ankle = new(0.07f, 0.055f, 0);

    private static readonly Vector3[] RestPositions =
    [
        new(0, 0.51f, 0), new(0, 0.585f, 0), new(0, 0.68f, 0), new(0, 0.825f, 0), new(0, 0.87f, 0),
        Mirrored(Shoulder), Mirrored(Elbow), Mirrored(Wrist), Shoulder, Elbow, Wrist,
        Mirrored(Hip), Mirrored(Knee), Mirrored(Ankle), Hip, Knee, Ankle,
    ];

    private readonly SceneObject[] _bones = new SceneObject[BoneCount];

    /// <summary>Builds the bones under <paramref name="root"/>, on its layer.</summary>
    public Skeleton(SceneObject root)
    {
        Root = root;
        foreach (var bone in Enum.GetValues<Bone>())
            _bones[(int)bone] = (ParentOf(bone) is { } parent ? this[parent] : root).Child(bone.ToString(), RestOffset(bone));
        LeftGunSocket = AddSocket("LeftGunSocket", Bone.LeftHand, Mirrored(Fist));
        RightGunSocket = AddSocket("RightGunSocket", Bone.RightHand, Fist);
    }

    public SceneObject Root { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<SceneObject> Bones => _bones;

    /// <summary>In the fist, with +z along the arm and +y towards the thumb: a gun goes in with no offset.</summary>
    public SceneObject LeftGunSocket { get; }

    /// <inheritdoc cref="LeftGunSocket"/>
    public SceneObject RightGunSocket { get; }

    public SceneObject this[Bone bone] => _bones[(int)bone];

    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>Where the joint is at rest, from the figure's origin.</summary>
    public static Vector3 RestPosition(Bone bone) => RestPositions[(int)bone];

    /// <summary>Where the joint is at rest, from its parent joint.</summary>
    public static Vector3 RestOffset(Bone bone) => RestPosition(bone) - (ParentOf(bone) is { } parent ? RestPosition(parent) : default);

    /// <summary>The same point on the figure's other side.</summary>
    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private SceneObject AddSocket(string name, Bone hand, Vector3 fist) =>
        this[hand].Adopt(new(name) { LocalPosition = fist, LocalRotation = Rotations.Look(fist, Vector3.Forward), Layer = Root.Layer });
}
