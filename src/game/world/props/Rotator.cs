namespace Stillshot.Game.World;

public enum RotationSpace { Local, World }

/// <summary>Turns its object by so many degrees a second of game time.</summary>
public sealed class Rotator(Vector3 eulers, RotationSpace space = RotationSpace.Local) : Component
{
    private readonly Vector3 _eulers = eulers;
    private readonly RotationSpace _space = space;

    protected override void OnFrame()
    {
        var turn = Rotations.Euler(_eulers * Clock.Delta);
        Rotation = _space == RotationSpace.Local ? Rotation * turn : turn * Rotation;
    }
}
