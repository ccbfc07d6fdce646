namespace Stillshot.Content.Figures;

/// <summary>A skeleton with its ragdoll, built under a model object and on its layer, and dressed in any number of looks.</summary>
public sealed class Figure
{
    private static readonly Material Paintwork = Material.Figure();

    private static readonly Matrix4x4[] BindPoses =
        [.. Enum.GetValues<Bone>().Select(Skeleton.RestPosition).Concat(Drapery.RestPositions)
            .Select(at => Matrix4x4.CreateTranslation(-at))];

    private readonly SceneObject[] _skinBones;

    public Figure(SceneObject model, float scale = 1)
    {
        model.LocalScale = new(scale);
        Skeleton = new(model);
        Bodies = Ragdoll.Build(Skeleton);
        _skinBones = [.. Skeleton.Bones, .. model.Add(new Drapery(Skeleton)).Bones];
    }

    public Skeleton Skeleton { get; }

    /// <summary>Kinematic, the hips first; each has its collider on its own object.</summary>
    public RigidBody[] Bodies { get; }

    /// <summary>The one of <see cref="Bodies"/> that takes head shots.</summary>
    public RigidBody Head => Skeleton[Bone.Head].Require<RigidBody>();

    /// <summary>Hangs a look on the skeleton, on an object of its own that can be switched off.</summary>
    public SkinnedMeshRenderer Wear(FigureLook look) =>
        Skeleton.Root.Child(look.Name).Add(new SkinnedMeshRenderer(() => look.Mesh, Paintwork, _skinBones, BindPoses));

    /// <summary>Hangs several looks on the skeleton, all switched off, for one to be chosen later.</summary>
    public SceneObject[] Wardrobe(IEnumerable<FigureLook> looks)
    {
        SceneObject[] worn = [.. looks.Select(look => Wear(look).Owner)];
        foreach (var look in worn)
            look.SetActive(false);
        return worn;
    }
}
