namespace Stillshot.Game.Core;

/// <summary>
/// Short ways to the modules that gameplay code needs most. A level's modules end before its objects do, which run on for the
/// rest of that frame; hence the nullable ones.
/// </summary>
public static class Modules
{
    public static DataModule Data => GlobalManager.GetModule<DataModule>();
    public static GameProcessModule? Session => GlobalManager.FindModule<GameProcessModule>();
    public static TimeModule? Time => GlobalManager.FindModule<TimeModule>();
    public static CameraModule? Camera => GlobalManager.FindModule<CameraModule>();
    public static MapModule? Map => GlobalManager.FindModule<MapModule>();
}
