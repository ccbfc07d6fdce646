namespace Stillshot.Game.Screens;

/// <summary>Scales its control down when it grows taller than this, as the column of a large clip does.</summary>
public sealed class HeightLimiter(float maxHeight) : Component
{
    protected override void OnFrame()
    {
        var scale = MathF.Min(1, maxHeight / Owner.Require<Control>().Rect.Height);
        if (scale != Owner.LocalScale.Y)
            this.SetScale(scale);
    }
}
