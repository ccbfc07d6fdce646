/*
 * Starts a recolouring routine on a living character before the base class deals the hit. The
 * routine waits a frame to learn whether the character died, and ends there if it did not.
 * Otherwise it gives the victim's skins a new material and runs the gradient over it.
 */
namespace Stillshot.Game.Player;

/// <summary>A bullet that repaints those it kills.</summary>
public sealed class ColoringShot : Shot
{
    private const float AnimationDuration = 1;

    public required Material ShotEnemyMaterial { get; init; }
    public required Gradient ShotEnemyColorAnimation { get; init; }

    protected override void HitHittable(IHittable hittable, RaycastHit hit)
    {
        // The routine is the character's, so that it outlasts the shot.
        if (hittable is CharacterBone { Character: { IsDead: false } character })
            character.StartRoutine(RecolorIfKilled(character));
        base.HitHittable(hittable, hit);
    }

    private IEnumerable<Wait> RecolorIfKilled(BaseCharacter character)
    {
        yield return Wait.NextFrame;
        if (!character.IsDead)
            yield break;

        // The skins share one copy, so a single SetColor per frame recolours them together.
        var material = ShotEnemyMaterial.Copy();
        foreach (var skin in character.Owner.GetAllInChildren<SkinnedMeshRenderer>())
            skin.SharedMaterial = material;
        for (var elapsed = 0f; elapsed < AnimationDuration; elapsed += Clock.RealDelta)
        {
            material.SetColor(Material.Diffuse, ShotEnemyColorAnimation.Evaluate(elapsed / AnimationDuration));
            yield return Wait.NextFrame;
        }
        // The loop stops before it evaluates 1, so the gradient's end colour is set here.
        material.SetColor(Material.Diffuse, ShotEnemyColorAnimation.Evaluate(1));
    }
}
