// Linked into every project that builds on the content.
global using Stillshot.Content.Animations;
global using Stillshot.Content.Config;
global using Stillshot.Content.Effects;
global using Stillshot.Content.Figures;
global using Stillshot.Content.Guns;
global using Stillshot.Content.Levels;
global using Stillshot.Content.Props;
global using Stillshot.Content.Screens;
global using Stillshot.Content.Settings;
global using Stillshot.Content.Sounds;
