/*
 * Mixes the poses of an animator's clips property by property, then writes the result to the scene
 * objects. Bind gives a clip its channels; for each layer, BeginLayer, one EndClip per clip and
 * EndLayer fold the sampled values into Mixed, and Write ends the frame. The calls must come in
 * that order, because each step starts from values that the one before left in the shared
 * channels.
 */
namespace Stillshot.Engine.Animation;

/// <summary>The properties that one animator's clips have driven so far, and the values being mixed for them.</summary>
internal sealed class Channels(SceneObject root)
{
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<(Clip, AnimatorLayer), Channel?[]> _bindings = [];

    /// <summary>The channel of each of the clip's tracks; none where the layer's mask keeps it out.</summary>
    public Channel?[] Bind(Clip clip, AnimatorLayer layer)
    {
        if (_bindings.TryGetValue((clip, layer), out var bound))
            return bound;
        bound = new Channel?[clip.Tracks.Length];
        // With no mask the comparison is null == false, which does not hold, so the track gets a
        // channel.
        for (var i = 0; i < bound.Length; i++)
            bound[i] = layer.Mask?.Contains(clip.Tracks[i].Target) == false ? null : ChannelOf(clip.Tracks[i]);
        return _bindings[(clip, layer)] = bound;
    }

    public void BeginLayer()
    {
        // A channel bound after this point would enter the layer with zeros, so clips have to be
        // bound first.
        foreach (var channel in _channels)
            channel.OfLayer = channel.OfClip = channel.Mixed;
    }

    public void EndClip(float weight)
    {
        // OfClip falls back to Mixed, so a property that the next clip has no track for fades
        // towards the layers below, not towards the last clip's value.
        foreach (var channel in _channels)
            (channel.OfLayer, channel.OfClip) = (channel.Property.Blend(channel.OfLayer, channel.OfClip, weight), channel.Mixed);
    }

    public void EndLayer(float weight)
    {
        foreach (var channel in _channels)
            channel.Mixed = channel.Property.Blend(channel.Mixed, channel.OfLayer, weight);
    }

    /// <summary>A property that no clip drives any more is put back once, and is then free for tweens to move.</summary>
    public void Write()
    {
        foreach (var channel in _channels)
        {
            if (channel.IsDriven || channel.WasDriven)
                channel.Property.Write(channel.Target, channel.Mixed);
            (channel.WasDriven, channel.IsDriven, channel.Mixed) = (channel.IsDriven, false, channel.Rest);
        }
    }

    private Channel ChannelOf(Track track)
    {
        // Clips that drive the same property of the same target share one channel, which is what
        // lets them blend. Properties are compared by instance.
        foreach (var known in _channels)
        {
            if (known.Name == track.Target && known.Property == track.Property)
                return known;
        }
        var target = (track.Target == Track.Self ? root : root.Find(track.Target))
            ?? throw new InvalidOperationException($"\"{root.Name}\" has no \"{track.Target}\" to animate.");
        _channels.Add(new(track.Target, target, track.Property));
        return _channels[^1];
    }

    internal sealed class Channel
    {
        public Channel(string name, SceneObject target, AnimatedProperty property)
        {
            (Name, Target, Property) = (name, target, property);
            // Read at the first binding, before this channel has written anything: whatever the
            // object holds then is what it is later put back to.
            Rest = Mixed = property.Read(target);
        }

        public string Name { get; }
        public SceneObject Target { get; }
        public AnimatedProperty Property { get; }
        public Vector4 Rest { get; }
        public Vector4 Mixed { get; set; }
        public Vector4 OfLayer { get; set; }
        public Vector4 OfClip { get; set; }
        public bool IsDriven { get; set; }
        public bool WasDriven { get; set; }
    }
}
