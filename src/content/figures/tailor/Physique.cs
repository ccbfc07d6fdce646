namespace Stillshot.Content.Figures;

/// <summary>How a body differs from the average one, as factors on its girths. The skeleton is the same for all.</summary>
public sealed record Physique(float Chest, float Waist, float Hips, float Limbs, float Jaw)
{
    public static Physique Average { get; } = new(1, 1, 1, 1, 1);
    public static Physique Lean { get; } = new(1, .92f, .97f, .95f, .93f);
    public static Physique Slender { get; } = new(.9f, .8f, 1, .84f, .84f);
    public static Physique Burly { get; } = new(1.12f, 1.04f, 1.04f, 1.14f, 1.1f);
    public static Physique Hulking { get; } = new(1.24f, 1.1f, 1.06f, 1.3f, 1.14f);
    public static Physique Stout { get; } = new(1.12f, 1.42f, 1.25f, 1.14f, 1.16f);
}
