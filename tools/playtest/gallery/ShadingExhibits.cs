/*
 * Shows the shaders without a game. ShowMaterials puts one small figure into each material in
 * turn, clearing the studio between pictures. ShowLight builds a single street scene and snaps it
 * three times, changing only global shader and atmosphere settings in between, so the order of its
 * steps decides what each picture shows.
 */
namespace Stillshot.Playtest.Gallery;

/// <summary>The materials and the light, on plain shapes.</summary>
public sealed class ShadingExhibits : IExhibits
{
    /// <summary>
    /// Lazy, so the mesh is built at its first use and then shared by both exhibits.
    /// </summary>
    private static readonly Lazy<Mesh> Toy = MeshBuilder.Lazy(static m => m
        .Capsule(0xF03A30, (0, 0.2, 0), (0, 0.55, 0), 0.2).Sphere(0xF6C49A, (0, 0.9, 0), 0.19)
        .Box(0x232838, (0, 0.93, -0.14), (0.3, 0.08, 0.12), bevel: 0.02).Sphere(Color.Hex(0x5CF2FF).Glowing(), (0, 0.55, -0.19), 0.05));

    private static readonly Lazy<Mesh> Street = MeshBuilder.Lazy(static m =>
    {
        m.Mirrored.At((4.5, 0, 2)).Row(8, (0, 0, 6))
            .Block(0xF4F1EA, default, (3, 3.2, 4), bevel: 0.08).Block(0x7CC4F0, (0, 3.2, 0), (3.2, 0.3, 4.2));
        m.At((-1.8, 0, 3)).Row(10, (0, 0, 4)).Cylinder(0x56607A, default, (0, 2.4, 0), 0.04).Sphere(0xFFD23F, (0, 2.5, 0), 0.16);
        m.Block(0xFF8A1F, (1.6, 0, 3), (0.7, 0.7, 0.7), bevel: 0.05).Block(0x8FE0B8, (-0.9, 0, 7), (1.4, 0.6, 0.6), bevel: 0.05);
    });

    public IEnumerable<Exhibit> Exhibits => [new("shading materials", ShowMaterials), new("shading light", ShowLight)];

    private static void ShowMaterials(Studio studio)
    {
        // The figure's own diffuse colour. The flashing, dead and burnt entries are derived from
        // it, so they follow if the base material changes.
        var key = Material.Figure().GetColor(Material.Diffuse);
        (string, Material)[] materials =
        [
            ("scenery", Material.Scenery),
            ("glossy", Material.Glossy),
            ("figure", Material.Figure()),
            ("figure, flashing", Material.Figure().With(Material.Diffuse, key.Lighter(0.75f))),
            ("figure, dead", Material.Figure().With(Material.Diffuse, key.MakeGray(0.8f))),
            ("figure, burnt", Material.Figure().With(Material.Diffuse, key.MakeGray(0.9f).Darker(0.5f))),
            ("glass", Material.Glass(Color.Hex(0x8FD8FF, 0.35f)) with { IgnoresVertexColors = true }),
            ("unlit", Material.Unlit()),
            ("transparent", Material.Transparent(Color.White.WithAlpha(0.5f))),
            ("additive", Material.Additive()),
        ];
        foreach (var (name, material) in materials)
        {
            studio.Clear();
            studio.Add(Toy.Value, material);
            studio.Aim((0, 0.55, 0), 2.6f, yaw: 15);
            studio.Snap(name);
        }
    }

    private static void ShowLight(Studio studio)
    {
        studio.Size = (540, 960);
        studio.Add(Street.Value);
        // The pane is 2 wide around x = 1.3, so it spans 0.3 to 2.3 at z = 5. The figure at (1.4,
        // 0, 7) stands beyond it and shows what the glass does to things behind it.
        studio.Add(Mesh.Quad, Material.Glass(Color.Hex(0x8FD8FF, 0.3f)), (1.3, 0.75, 5)).LocalScale = new(2, 1.5f, 1);
        foreach (var at in new Xyz[] { (-0.4, 0, 0.3), (0.6, 0, 4), (-1, 0, 5.5), (1.4, 0, 7) })
            studio.Add(Toy.Value, Material.Figure(), at);
        studio.Aim((0, 0.9, 2), 4.5f, yaw: 0, pitch: 8, fieldOfView: 75);
        // Taken before any global is touched, so it shows the light that was in force on entry.
        studio.Snap("morning");

        // These are globals, so they act on the scene already in the studio and nothing has to be
        // added again.
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotion, 1);
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionWeight, 0.6f);
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionRecolor, 0.55f);
        ShaderGlobals.SetColor(ShaderGlobals.SlowMotionColor, Color.Hex(0x8FC4FF));
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionNoiseAmplitude, 0.003f);
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotionNoisePeriod, 0.09f);
        studio.Snap("slow motion");

        // Switched off first, or the sunset would be drawn with slow motion still on. Fog and
        // daylight are set together, since the fog has a colour of its own that Daylight does not
        // include.
        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotion, 0);
        Atmosphere.FogColor = Color.Hex(0xFFD2B0);
        Atmosphere.Daylight = new()
        {
            SunAngles = new(22, 195, 0),
            SunColor = new(1.16f, 0.98f, 0.84f),
            ShadeColor = new(0.72f, 0.62f, 0.84f),
            LowSkyColor = Color.Hex(0xF7A3A8),
            ZenithColor = Color.Hex(0x7062C8),
            GlowColor = Color.Hex(0xFFE2A0),
            CloudColor = Color.Hex(0xFFE0CC, 0.8f),
        };
        studio.Snap("sunset");
    }
}
