namespace Stillshot.Game.World;

/// <summary>The white flash of an opponent who survives a hit.</summary>
internal sealed class HitFlash
{
    private const float Duration = 0.4f;

    private Sequence? _changeColors;

    /// <summary>Does nothing during a flash, whose half-white colours would be taken for the true ones.</summary>
    public void Play(IEnumerable<Material> materials)
    {
        if (_changeColors is { IsPlaying: true })
            return;
        _changeColors = Tween.Sequence().OnRealTime();
        foreach (var material in materials)
        {
            var (diffuse, falloff) = (material.GetColor(Material.Diffuse), material.GetColor(Material.FalloffColor));
            void Fade(float t)
            {
                material.SetColor(Material.Diffuse, Color.Lerp(Color.White, diffuse, t));
                material.SetColor(Material.FalloffColor, Color.Lerp(Color.White, falloff, t));
            }

            _changeColors.With(Tween.Progress(Duration, Fade).OnKill(() => Fade(1)));
        }
    }

    /// <summary>Brings the true colours back at once.</summary>
    public void Stop() => _changeColors?.Kill();
}
