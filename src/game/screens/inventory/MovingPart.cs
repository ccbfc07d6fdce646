namespace Stillshot.Game.Screens;

/// <summary>A piece of a tile, and the two empty rectangles that give its place and size when its condition is off and on.</summary>
public sealed record MovingPart(Control Part, Control Off, Control On);
