/*
 * Takes the plot's bounds from the line's first two points, then replaces them with evenly spaced
 * ones, so the bounds must be read first. Each frame the heights move one point towards the start
 * and the current time scale enters at the last point.
 */
namespace Stillshot.Game.Levels;

/// <summary>Plots the time scale of the last frames. The line's two authored points are opposite corners of the plot.</summary>
public sealed class DebugTimeScaleGraph(LineGraph timeScaleLine, Label timeScaleText) : Component
{
    private const int PointCount = 100;
    private const float HighestScale = 2;

    private readonly LineGraph _timeScaleLine = timeScaleLine;
    private readonly Label _timeScaleText = timeScaleText;
    private float _minX;
    private float _maxX;
    private float _minY;
    private float _maxY;

    protected override void OnCreate()
    {
        var (min, max) = (_timeScaleLine.Points[0], _timeScaleLine.Points[1]);
        (_minX, _maxX, _minY, _maxY) = (min.X, max.X, min.Y, max.Y);
        _timeScaleLine.Points =
            [.. Enumerable.Range(0, PointCount).Select(i => new Vector2(Scalar.Lerp(_minX, _maxX, i / (PointCount - 1f)), 0))];
    }

    protected override void OnFrame()
    {
        var points = _timeScaleLine.Points;
        for (var i = 1; i < points.Length; i++)
            points[i - 1].Y = points[i].Y;
        // Scale 0 lands on _minY, 1 halfway up and 2 on _maxY.
        points[^1].Y = Scalar.Lerp(_minY, _maxY, Clock.TimeScale / HighestScale);
        _timeScaleText.Text = $"{Clock.TimeScale:F2}";
    }
}
