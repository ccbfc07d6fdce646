namespace Stillshot.Engine.Animation;

/// <summary>The states of an animator and the ways between them. It holds nothing of a run, so animators share it.</summary>
public sealed class AnimatorGraph(params AnimatorLayer[] layers)
{
    internal AnimatorLayer[] Layers { get; } = layers;

    /// <summary>A graph that plays one clip and nothing else.</summary>
    public static AnimatorGraph Playing(Clip clip)
    {
        var layer = new AnimatorLayer();
        layer.State("Playing", clip);
        return new(layer);
    }
}
