namespace Stillshot.Playtest.Bench;

/// <param name="SimMsMedian">A frame of play without drawing.</param>
/// <param name="FrameMsMedian">A frame of play, drawn at 540x960.</param>
/// <param name="LevelLoadMsMedian">From asking for the next level to the end of its first frame, drawn: that is when its meshes are built.</param>
/// <param name="StartToLobbyMs">From the start of the process, through the loading screen, drawing every frame.</param>
public sealed record Figures(double SimMsMedian, double SimMsP99, double BytesPerFrameMedian, int DrawCallsMax, double FrameMsMedian,
    double LevelLoadMsMedian, double StartToLobbyMs, double PeakMemoryMb);
