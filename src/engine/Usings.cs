// Linked into every project that builds on the engine.
global using System.Numerics;
global using Stillshot.Engine;
global using Stillshot.Engine.Animation;
global using Stillshot.Engine.Audio;
global using Stillshot.Engine.Effects;
global using Stillshot.Engine.Graphics;
global using Stillshot.Engine.Input;
global using Stillshot.Engine.Maths;
global using Stillshot.Engine.Physics;
global using Stillshot.Engine.Scenes;
global using Stillshot.Engine.Storage;
global using Stillshot.Engine.Tweens;
global using Stillshot.Engine.UI;
