namespace Stillshot.Engine.Graphics;

/// <summary>Draws a mesh bent by bones. It follows the bones alone, wherever its own object is.</summary>
/// <param name="bindPoses">For each bone, from the mesh's space into the bone's.</param>
public sealed class SkinnedMeshRenderer(Func<Mesh> build, Material material, SceneObject[] bones, Matrix4x4[] bindPoses)
    : MeshRenderer(build, material)
{
    public const int MaxBones = 64;

    /// <summary>How far the skin is taken to reach from the bones, as a share of the mesh's diagonal.</summary>
    private const float Reach = 0.3f;

    public SceneObject[] Bones { get; } =
        bones.Length is > 0 and <= MaxBones ? bones : throw new ArgumentException($"A skin has 1 to {MaxBones} bones.", nameof(bones));

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            var reach = new Vector3(Mesh.Bounds.Size.Length() * Reach * MathF.Abs(Bones[0].Scale.Y));
            return new(bounds.Min - reach, bounds.Max + reach);
        }
    }

    /// <summary>From the mesh's space into the world, for the vertices that follow that bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => bindPoses[bone] * Bones[bone].WorldMatrix;

    public override IEnumerable<Vector3> WorldPoints() =>
        Mesh.Skin?.Zip(Mesh.Vertices, (weight, vertex) => Vector3.Transform(vertex.Position, SkinMatrix(weight.BoneA)))
            ?? base.WorldPoints();
}
