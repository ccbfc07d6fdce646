// Linked into every project that builds on the game.
global using Stillshot.Game;
global using Stillshot.Game.Cameras;
global using Stillshot.Game.Core;
global using Stillshot.Game.Data;
global using Stillshot.Game.Levels;
global using Stillshot.Game.Player;
global using Stillshot.Game.Publisher;
global using Stillshot.Game.Screens;
global using Stillshot.Game.World;
global using TimeZone = Stillshot.Game.Levels.TimeZone;
