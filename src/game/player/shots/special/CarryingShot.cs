namespace Stillshot.Game.Player;

/// <summary>A shot that takes bodies with it. When it ends only the component goes: its model stays, even past the level's end.</summary>
public abstract class CarryingShot : Shot
{
    // Its own flag, not the plain shot's, since a spent one can still hit.
    private bool isDestroying;

    public override void OnMessage(LevelCompleteMessage message) { }

    public override void OnMessage(LevelFailedMessage message) { }

    /// <summary>Takes the first body of a bone's character out of the solver's hands.</summary>
    protected static RigidBody? Seize(IHittable hittable)
    {
        if (hittable is not CharacterBone bone)
            return null;
        var body = bone.Character.GetBones()[0].Rigidbody;
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        return body;
    }

    protected override void DestroyShot(bool immediate, bool spawnDestroyParticles)
    {
        // Even a spent one has to stop at a wall, or it would strike it again in every frame that it has left.
        if (immediate)
            Enabled = false;
        if (isDestroying)
            return;
        isDestroying = true;
        LetGo();
        if (spawnDestroyParticles)
        {
            SoundModule.Instance?.PlayCharacterHit();
            SpawnDestroyParticles();
        }
        if (immediate)
            Destroy();
        else
            Tween.After(SpentLife, Destroy).BoundTo(Owner);
    }

    protected virtual void LetGo() { }
}
