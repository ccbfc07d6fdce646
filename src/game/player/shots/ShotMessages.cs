namespace Stillshot.Game.Player;

public enum BoneType { Head, Bone }

public enum KillType { Norm, HeadShot, FirstBlood, DoubleKill, TripleKill }

/// <summary>Asks for one bullet.</summary>
public readonly record struct ShotMessage(ShotInfo ShotInfo) : IMessage;

/// <summary>A hit on this kind of bone killed a character.</summary>
public readonly record struct KillMessage(BoneType BoneType) : IMessage;

/// <summary>A burst of kills is over, and deserves this praise.</summary>
public readonly record struct KillVoiceMessage(KillType KillType) : IMessage;

public readonly record struct HitMessage(Vector3 StartPosition, Vector3 FinishPosition) : IMessage;

public sealed class HeadShotMessage : IMessage;
