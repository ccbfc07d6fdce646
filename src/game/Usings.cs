// Linked into every project that builds on the game.
global using Stillshot.Game;
