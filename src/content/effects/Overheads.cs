namespace Stillshot.Content.Effects;

/// <summary>What floats over a target: its health bar, its damage numbers and its warning sign. Scenery never hides them.</summary>
public static class Overheads
{
    private static readonly Color Ink = Color.Hex(0x1B2148);
    private static readonly Material Bar = Material.Bar(fill: Color.Hex(0xFF3B4E), trail: Color.Hex(0xFFF3C4), background: Ink);

    public static Template<DamageToast> DamageNumber { get; } = new("Damage number", () =>
    {
        var root = new SceneObject("Damage number");

        // Undoes most of the squash that the toast gives itself and never lets go of.
        var frame = root.Child("Frame");
        frame.LocalScale = new(.72f, 1.3f, 1);
        var text =
            frame.Child("Text").Add(new WorldText(.27f) { Color = Particles.Gold, OutlineColor = Ink, DrawsOnTop = true, Order = 3 });
        text.Owner.LocalScale = new(.3f);
        return root.Add(new DamageToast(text));
    });

    public static HealthBar AddHealthBar(SceneObject target, HealthPoints points, float height)
    {
        var root = target.Child("Health bar", new(0, height, 0));
        var sprite = AddBar(root, new(.56f, .1f));
        var label = root.Child("Amount", new(0, .135f, 0)).Add(new WorldText(.17f) { OutlineColor = Ink, DrawsOnTop = true, Order = 2 });
        return root.Add(new HealthBar(sprite, label, points));
    }

    /// <summary>Draws a bare bar on an object, which from then on faces the camera.</summary>
    public static MeshRenderer AddBar(SceneObject holder, Vector2 size)
    {
        holder.Add(new Billboard());
        var sprite = holder.Child("Bar").Add(new MeshRenderer(Mesh.Quad, Bar) { CastsShadows = false, Order = 1 });
        sprite.Owner.LocalScale = new(size, 1);
        return sprite;
    }

    /// <summary>Sized for the scale of 0.42 that its bearer shows it at.</summary>
    public static SpriteRenderer AddWarningSign(SceneObject target, float height) =>
        target.Child("Warning sign", new(0, height, 0)).Add(new SpriteRenderer(EffectArt.Warning, new(.7f)) { DrawsOnTop = true });
}
