namespace Stillshot.Game.Player;

/// <summary>Made just before a hit, it can tell afterwards whether that hit killed a character.</summary>
internal readonly struct KillWatch(IHittable hittable)
{
    private readonly BaseCharacter? _living = hittable is CharacterBone { Character: { IsDead: false } character } ? character : null;

    /// <summary>Hangs an effect on the first bone of the victim, if there is one.</summary>
    public void Mark(Template effect)
    {
        if (_living is { IsDead: true } && _living.GetBoneTransforms() is [var bone, ..])
            effect.Instantiate(bone.Position, bone.Rotation, bone);
    }
}
