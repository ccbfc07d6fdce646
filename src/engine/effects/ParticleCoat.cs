namespace Stillshot.Engine.Effects;

/// <summary>
/// A further, smaller copy of a particle's picture. A coat is laid over all the particles of a style at once, so those that touch
/// melt into one body: a fire with one hot heart, not a heap of flames.
/// </summary>
/// <param name="Size">A share of the particle's size, over its life.</param>
/// <param name="Rise">How far the copy sits up the screen, as a share of the room that its smaller size leaves.</param>
public sealed record ParticleCoat(Color Color, Curve Size, float Rise = 0);
