namespace Stillshot.Content;

/// <summary>
/// Plays a tiny fight behind the loading screen, which would otherwise only wait. Its code, shaders and sheets of art are then ready,
/// and neither the lobby nor the first kill or explosion has to stop for them. It goes a step a frame to keep the bar moving.
/// </summary>
internal sealed class Rehearsal : Component
{
    private static readonly Piece Floor = new(m => m.Slab(0xFFFFFF, (-3, -1, -3), (3, 0, 3))) { Solids = [((-3, -1, -3), (3, 0, 3))] };
    private static readonly Piece Pane = new(m => m.Quad(0xFFFFFF, (1, 1, 1), (1, 1))) { Material = Material.Glass(Color.White) };

    protected override void OnStart() => StartRoutine(Steps());

    protected override void OnDestroy() => ShaderGlobals.SetFloat(ShaderGlobals.SlowMotion, 0);

    private IEnumerable<Wait> Steps()
    {
        yield return Wait.NextFrame;
        Owner.Child("Camera", at: new(0, 1, -4)).Add(new Camera());
        Floor.On(Owner.Child("Floor"), isStatic: true);
        yield return Wait.NextFrame;

        var figure = new Figure(new("Figure"));
        figure.Wear(EnemyLooks.Common[0]);
        var animator = new PlayerRigging(figure.Skeleton).Animator;
        Owner.Adopt(figure.Skeleton.Root);
        yield return Wait.NextFrame;

        Pane.On(Owner.Child("Pane"));
        Overheads.AddBar(Owner.Child("Bar"), Vector2.One);
        Owner.Child("Gun").Add(new MeshRenderer(() => Pistols.Revolver.Mesh.Value, Material.Glossy));
        yield return Wait.NextFrame;

        ShaderGlobals.SetFloat(ShaderGlobals.SlowMotion, 1);
        ExplosionEffects.Small.Instantiate(Owner);
        yield return Wait.NextFrame;

        animator.Enabled = false;
        foreach (var body in figure.Bodies)
            body.IsKinematic = false;
        figure.Head.AddImpulse(Vector3.Forward * 40);
        yield return Wait.NextFrame;

        // Built and dropped: the templates of a level touch most of the content's tables.
        _ = Cast.Enemy();
        yield return Wait.NextFrame;
        _ = LevelCatalogue.Settings[0].Start.Template.Build();
    }
}
