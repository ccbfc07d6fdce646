/*
 * Turns a mesh renderer and its material into device state, a shader program, uniforms and one
 * draw call. DrawDepth and the public Draw choose state and program, and both end in the private
 * Draw, which writes the poses, sets the winding and picks the level of detail. Eye has to be set
 * before either. The pose array is reused for each renderer, so its contents hold only until the
 * next draw.
 */
using Silk.NET.OpenGL;
using static Stillshot.Desktop.Drawing.ShaderFeatures;

namespace Stillshot.Desktop.Drawing;

/// <summary>Draws one mesh renderer at a time, in colour or as a shadow.</summary>
internal sealed class MeshPainter(Device device)
{
    /// <summary>Beyond the farthest target of a fight; there a figure is a twentieth of the view tall.</summary>
    private const float CoarseFigureDistance = 16;

    /// <summary>
    /// Three rows a bone: the fourth row of a transposed affine matrix is 0, 0, 0, 1 and is not
    /// sent.
    /// </summary>
    private readonly Vector4[] _poseRows = new Vector4[3 * SkinnedMeshRenderer.MaxBones];

    /// <summary>Where the camera is, also while shadows are drawn.</summary>
    public Vector3 Eye { get; set; }

    public void DrawDepth(MeshRenderer renderer)
    {
        device.SetState(testsDepth: true, writesDepth: true, blends: false, culls: !renderer.SharedMaterial.IsDoubleSided);
        Draw(renderer, device.Use("mesh.vert", "depth.frag", DepthOnly | Skinned.If(IsSkinned(renderer))), isUpsideDown: false);
    }

    public void Draw(MeshRenderer renderer, in ViewStyle view)
    {
        var material = renderer.SharedMaterial;
        var isOpaque = material.IsOpaque;
        // Blended meshes test depth without writing it, so that they do not hide what is drawn
        // behind them later. With the test off, OpenGL writes no depth either.
        device.SetState(testsDepth: !material.DrawsOnTop, writesDepth: isOpaque, blends: !isOpaque, culls: !material.IsDoubleSided);
        if (material.Texture is { } texture)
            device.Bind(texture);

        var features = FeaturesOf(material, view.Features) | Skinned.If(IsSkinned(renderer)) | Blended.If(!isOpaque);
        var program = device.Use("mesh.vert", "mesh.frag", features);
        var recoloring = Recoloring.Of(material);
        // A lit material ignores its diffuse alpha: with Alpha at 0.5 and a diffuse alpha of 0.8
        // it gets 0.5, any other shading 0.4.
        var opacity = material.GetFloat(Material.Alpha) * (material.Shading == Shading.Lit ? 1 : material.GetColor(Material.Diffuse).A);
        program.Set("uRecolor", new(recoloring.Scale, recoloring.GreyScale), new(recoloring.Offset, 0));
        program.Set("uMaterial",
            Packed(Material.LightColor, recoloring.Flash),
            Packed(Material.ShadowColor, opacity),
            Packed(Material.SelfShadowColor, material.IsVivid ? 0 : 1),
            Packed(Material.FalloffColor, material.IgnoresFog ? 0 : 1),
            Packed(Material.SpecularColor, material.Shading == Shading.Additive ? 0 : 1),
            new(material.GetFloat(Material.FillAmount), material.GetFloat(Material.ColoredFillAmount), 0, 0));
        Draw(renderer, program, isUpsideDown: view.IsPreview);

        Vector4 Packed(string color, float number) => material.GetColor(color).WithAlpha(number).ToVector();
    }

    private static bool IsSkinned(MeshRenderer renderer) => renderer is SkinnedMeshRenderer { Mesh.Skin: not null };

    private static ShaderFeatures FeaturesOf(Material material, ShaderFeatures ofView)
    {
        var isShiny = material.GetColor(Material.FalloffColor).Grayscale + material.GetColor(Material.SpecularColor).Grayscale > 0;
        // The masking binds before the joining, so the view's fog flag goes to every shading, but
        // its other flags only to Lit. Glass is shiny whatever its colours.
        return Textured.If(material.Texture is not null) | ofView & DenseFog | material.Shading switch
        {
            Shading.Lit => Lit | ofView | Shiny.If(isShiny),
            Shading.Glass => Lit | Glass | Shiny,
            Shading.Bar => Bar,
            _ => None,
        };
    }

    private void Draw(MeshRenderer renderer, ShaderProgram program, bool isUpsideDown)
    {
        var skin = IsSkinned(renderer) ? (SkinnedMeshRenderer)renderer : null;
        var poses = skin?.Bones.Length ?? 1;
        for (var i = 0; i < poses; i++)
        {
            // Without a skin there is one pose, the owner's world matrix. Transposing moves the
            // translation into the fourth component of the rows that are kept.
            var pose = Matrix4x4.Transpose(skin?.SkinMatrix(i) ?? renderer.Owner.WorldMatrix);
            (_poseRows[3 * i], _poseRows[3 * i + 1], _poseRows[3 * i + 2]) = (pose.GetRow(0), pose.GetRow(1), pose.GetRow(2));
        }
        program.Set("uPose", _poseRows.AsSpan(0, 3 * poses));

        // A negative determinant means a mirrored pose, which reverses the winding of the
        // triangles; so does an upside-down picture. Neither or both leave clockwise as the front,
        // exactly one makes it counter-clockwise.
        var isMirrored = (skin?.Bones[0] ?? renderer.Owner).WorldMatrix.GetDeterminant() < 0;
        device.Gl.FrontFace(isMirrored == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        // Eye stays the camera's during the shadow pass, so a figure and its shadow switch to the
        // coarse mesh together.
        var isFar = skin is not null && Vector3.Distance(skin.Bones[0].Position, Eye) > CoarseFigureDistance;
        var mesh = isFar ? renderer.Mesh.Coarse : renderer.Mesh;
        device.Draw(device.Meshes[mesh], 0, mesh.Indices.Length);
    }
}
