namespace Stillshot.Content.Figures;

/// <summary>The joints of the one skeleton that all figures share; a parent always comes before its children.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    LeftUpperArm, LeftForearm, LeftHand,
    RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
}
