namespace Stillshot.Game.Screens;

/// <summary>The controls that both inventories have.</summary>
public sealed record InventoryFrame(Control Panel, SlideMotion Slide, Button Back, Button Outside, ScrollView List);
