namespace Stillshot.Desktop.Drawing;

public enum EdgeSmoothing
{
    /// <summary>Four samples a pixel. A software rasteriser takes half as long again over a frame with it.</summary>
    Multisampled,

    /// <summary>A filter over the finished picture.</summary>
    Filtered,
}
