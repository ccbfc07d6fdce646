namespace Stillshot.Game.Levels;

/// <summary>Lets haptics through only while the player has them switched on.</summary>
public static class VibrationManager
{
    public static void Haptic(HapticType type)
    {
        if (GameVariables.IsHapticOn)
            Haptics.Play(type);
    }
}
