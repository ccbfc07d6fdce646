using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>
/// Nothing that carries writing, and no sign or board, may pass behind the HUD's title and pips, where neither could be read. The
/// scenery tells where its writing is: each mesh remembers the boxes of its lettering and sign faces.
/// </summary>
public sealed class TitleBandRules
{
    /// <summary>Round the letters and pips, in screen units: their outline and shadow.</summary>
    private const float Margin = 10;

    /// <summary>A graze of the band's edge that no one would see, in screen units.</summary>
    private const float LeastOverlap = 6;

    /// <summary>
    /// Too small to be read in any case, in screen units: 2.5 % of the view's height, whose letters are smaller still. Writing seen
    /// edge on is as narrow.
    /// </summary>
    private const float SmallestSize = Screen.Height * .025f;

    /// <summary>Points tried across the part of the band that a sign lies behind, along each side.</summary>
    private const int Samples = 4;

    private static readonly string[] Parts = ["Title", "Chunks"];

    /// <summary>What stands still or moves as one piece; the figures are left out.</summary>
    private readonly List<MeshRenderer> _scenery = Scene.FindAll<MeshRenderer>().FindAll(static renderer => renderer is not SkinnedMeshRenderer);

    private readonly List<MeshRenderer> _writing;
    private readonly Obstructions _obstructions;

    public TitleBandRules() =>
        (_writing, _obstructions) = (_scenery.FindAll(static renderer => renderer.Mesh.Inscriptions.Length > 0), new(_scenery));

    public IEnumerable<Complaint> Check()
    {
        var band = Band();
        if (band.Count == 0)
            yield break;
        var camera = Camera.Main;
        foreach (var renderer in _writing.Where(renderer => renderer.IsRunning && camera.Layers.Contains(renderer.Owner.Layer)))
        {
            var world = renderer.Owner.WorldMatrix;
            foreach (var inscription in renderer.Mesh.Inscriptions)
            {
                if (Boxes.OnScreen(inscription.Box, world, camera) is not { Height: >= SmallestSize, Width: >= SmallestSize } seen)
                    continue;
                if (band.Find(part => Overlap(part.Rect, seen) && IsSeenIn(Common(part.Rect, seen), inscription.Box, renderer))
                    is not ({ } part, _))
                    continue;
                var middle = Vector3.Transform(inscription.Box.Center, world);
                yield return new($"\"{inscription.Words}\"{Of(middle)} passes behind the HUD's title and pips",
                    $"behind the {part} at {Places.Describe(middle)}, {Vector3.Distance(middle, camera.Position):0.#} units away");
            }
        }
    }

    private static string Of(Vector3 point) => Places.ChunkAt(point) is { } chunk ? $" of {chunk.Owner.Name}" : "";

    /// <summary>
    /// Whether the camera sees the box anywhere in that part of the screen. Only what is drawn opaque hides it, so glass does not,
    /// and neither does the sign's own board, which lies within the box.
    /// </summary>
    private bool IsSeenIn(Rect area, Bounds box, MeshRenderer renderer)
    {
        var camera = Camera.Main;
        Matrix4x4.Invert(renderer.Owner.WorldMatrix, out var toMesh);
        for (var i = 0; i < Samples * Samples; i++)
        {
            var point = area.Min + area.Size * new Vector2((i % Samples + .5f) / Samples, (i / Samples + .5f) / Samples);
            var sight = camera.RayThrough(point);
            var (from, to) = (Vector3.Transform(sight.Origin, toMesh), Vector3.Transform(sight.PointAt(1), toMesh));
            if (Boxes.Entry(box, from, to - from) is not { } entry)
                continue;
            var distance = Vector3.Distance(sight.Origin, Vector3.Transform(from + (to - from) * entry, renderer.Owner.WorldMatrix));
            if (!_obstructions.Hide(sight, distance - Obstructions.SignDepth, camera))
                return true;
        }
        return false;
    }

    private static Rect Common(Rect a, Rect b) => Rect.FromCorners(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static bool Overlap(Rect a, Rect b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min) is { X: >= LeastOverlap, Y: >= LeastOverlap };

    /// <summary>The title's letters and each lit or unlit pip, as they are shown now.</summary>
    private static List<(string Part, Rect Rect)> Band()
    {
        var band = new List<(string, Rect)>();
        var hud = Scene.Find<MainMenuLayout>()?.Owner;
        foreach (var control in hud?.GetAllInChildren<Control>().Where(static control => Parts.Contains(control.Owner.Name)) ?? [])
        {
            if (!IsShown(control.Owner))
                continue;
            if (control.Owner.Get<Label>() is { Text.Length: > 0 } title)
                band.Add(("title", Grown(Around(title.Owner, title.Rect.Center, title.TextSize))));
            foreach (var pip in control.Owner.Children.Where(IsShown).Select(static child => child.Get<Control>()).OfType<Control>())
                band.Add(("pips", Grown(pip.ScreenRect)));
        }
        return band;
    }

    private static bool IsShown(SceneObject thing)
    {
        var alpha = 1f;
        for (var at = thing; at is not null; at = at.Parent)
            alpha *= at.Get<ControlGroup>()?.Alpha ?? 1;
        return thing.IsActive && alpha > 0.05f && thing.Scale is { X: > 0.05f, Y: > 0.05f };
    }

    private static Rect Around(SceneObject owner, Vector2 middle, Vector2 size)
    {
        var box = new Bounds(new(middle - size / 2, 0), new(middle + size / 2, 0)).Transformed(owner.WorldMatrix);
        return Rect.FromCorners(box.Min.AsVector2(), box.Max.AsVector2());
    }

    private static Rect Grown(Rect rect) => new(rect.X - Margin, rect.Y - Margin, rect.Width + 2 * Margin, rect.Height + 2 * Margin);
}
