namespace Stillshot.Content.Figures;

/// <summary>
/// Models one look on the skeleton at rest: a body, a face, and what it wears. Limbs are rigid pieces that meet in balls, as a toy's
/// do, so that no bend pinches them; the trunk and coat tails bend smoothly.
/// </summary>
internal sealed partial class Tailor
{
    public const int Ink = 0x14121F;
    public const int White = 0xFAFBFF;
    public const int Gold = 0xFFC433;
    public const int Steel = 0xB9C4D6;

    private const double HeadScale = 1.1, FistScale = 1.12;
    private const double ArmSplay = 14;
    private const double UpperArmLength = .165, ForearmLength = .155, ThighLength = .215, ShinLength = .21;

    private readonly MeshBuilder _mesh;
    private readonly Physique _physique;
    private readonly MeshPaint _skin;
    private readonly Curve _halfWidth, _halfDepth;

    public Tailor(MeshBuilder mesh, Physique physique, MeshPaint skin)
    {
        (_mesh, _physique, _skin) = (mesh, physique, skin);
        var girth = Curve.Smooth((.48f, physique.Hips), (.59f, physique.Waist), (.74f, physique.Chest), (.8f, physique.Chest), (.842f, 1));
        _halfWidth = Curve.Smooth([.. TrunkSlices.Select(slice => (slice.Y, slice.HalfWidth * girth.Evaluate(slice.Y)))]);
        _halfDepth = Curve.Smooth([.. TrunkSlices.Select(slice => (slice.Y, slice.HalfDepth * girth.Evaluate(slice.Y)))]);
    }

    /// <summary>From the middle of the skull.</summary>
    public MeshBuilder Head =>
        On(Bone.Head).At(Skeleton.RestPosition(Bone.Head) + Skeleton.HeadCentre + Vector3.Up * .008f, scale: HeadScale);

    /// <summary>From the figure's origin, bending with the spine.</summary>
    public MeshBuilder Trunk => _mesh.Skinned(TrunkWeight);

    /// <summary>From the figure's origin, rigid on the chest.</summary>
    public MeshBuilder Chest => On(Bone.Chest);

    // Each of these draws on both sides at once, from the joint, with -y down the limb and +x outward.
    public MeshBuilder UpperArms => Pair(Bone.LeftUpperArm, Bone.RightUpperArm, ArmSplay);
    public MeshBuilder Forearms => Pair(Bone.LeftForearm, Bone.RightForearm, ArmSplay);
    public MeshBuilder Fists => Pair(Bone.LeftHand, Bone.RightHand, ArmSplay);
    public MeshBuilder Thighs => Pair(Bone.LeftThigh, Bone.RightThigh);
    public MeshBuilder Shins => Pair(Bone.LeftShin, Bone.RightShin);
    public MeshBuilder Feet => Pair(Bone.LeftFoot, Bone.RightFoot);

    public static MeshPaint Glow(int rgb) => Color.Hex(rgb).Glowing();

    /// <summary>For one-off pieces in the middle of a chain of calls.</summary>
    public Tailor With(Action<Tailor> add)
    {
        add(this);
        return this;
    }

    /// <summary>How far a rounded cube reaches along a direction; a squareness of 2 gives the unit ball.</summary>
    private static float Swell(Vector3 way, float squareness)
    {
        return MathF.Pow(Power(way.X) + Power(way.Y) + Power(way.Z), -1 / squareness);

        float Power(float along) => MathF.Pow(MathF.Abs(along), squareness);
    }

    private static SkinWeight Blend(Bone from, Bone to, float share) => new((byte)from, (byte)to, share);

    private static SkinWeight TrunkWeight(Vector3 at) => at.Y < .62f
        ? Blend(Bone.Hips, Bone.Spine, Scalar.InverseLerp(.54f, .62f, at.Y))
        : Blend(Bone.Spine, Bone.Chest, Scalar.InverseLerp(.63f, .72f, at.Y));

    private MeshBuilder On(Bone bone) => _mesh.Skinned(_ => Blend(bone, bone, 0));

    private MeshBuilder Pair(Bone left, Bone right, double splay = 0) =>
        _mesh.Skinned(at => at.X < 0 ? Blend(left, left, 0) : Blend(right, right, 0)).Mirrored.At(Skeleton.RestPosition(right),
            (0, 0, splay));
}
