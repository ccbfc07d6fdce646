/*
 * Turns the living particles into triangles on the draw list. Draw makes one pass for the plain
 * look and one more for each coat; a pass takes each particle with its wake copies, and DrawCopy
 * settles size, colour, place and angle before handing over to DrawPicture or DrawMesh. No
 * position is stored: PlaceOf works it out from birth values and an age, so past and coming
 * moments are as easy to ask for as the present.
 */
namespace Stillshot.Engine.Effects;

internal sealed partial class ParticleLayer
{
    /// <summary>A lifted picture never comes nearer than this share of its distance.</summary>
    private const float NearestLift = 0.5f;

    /// <summary>Seconds over which the direction of flight is measured when there is no streak.</summary>
    private const float Glance = 0.002f;

    private const float WakeAgeing = 0.35f;
    private const float WakeSpacing = 1.6f;

    /// <summary>
    /// Particles that do not follow the emitter had any turn built in at birth, so turning them
    /// here would do it twice.
    /// </summary>
    private Quaternion Frame => style.FollowsEmitter && !style.IsUpright ? emitter.Rotation : Quaternion.Identity;

    public Bounds Extend(Bounds bounds)
    {
        foreach (ref var particle in _particles.AsSpan(0, Count))
            bounds = bounds.Including(Bounds.Around(PlaceOf(particle, particle.Age), new(particle.Size * style.Aspect * 2)));
        return bounds;
    }

    public void Draw(DrawList list, Camera camera)
    {
        DrawCoat(list, camera, null);
        foreach (var coat in style.Coats)
            DrawCoat(list, camera, coat);
    }

    private void DrawCoat(DrawList list, Camera camera, ParticleCoat? coat)
    {
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            // The far end goes first, so the particle itself lies on top. With a Wake of 2, behind
            // is 2/3, 1/3, then 0.
            for (var copy = style.Wake; copy >= 0; copy--)
                DrawCopy(list, camera, particle, coat, behind: copy / (style.Wake + 1f));
        }
    }

    /// <param name="behind">0 for the particle itself, nearly 1 for the far end of its wake, which is also further on in life.</param>
    private void DrawCopy(DrawList list, Camera camera, in Particle particle, ParticleCoat? coat, float behind)
    {
        var progress = particle.Age / particle.Life * (1 + behind * WakeAgeing);
        var whole = particle.Size * style.SizeOverLife.Evaluate(progress) * (1 + behind);
        var size = whole * (coat?.Size.Evaluate(progress) ?? 1);
        var color = particle.Color * (style.ColorOverLife?.Evaluate(progress) ?? Color.White);
        if (coat is not null)
            color = coat.Color.WithAlpha(coat.Color.A * color.A);
        // Also keeps a zero size away from DrawMesh, which divides by it.
        if (size <= 0 || color.A <= 0)
            return;

        // Drag crowds the late part of a flight together, so the copies are taken ever earlier.
        var at = PlaceOf(particle, particle.Age * MathF.Pow(1 - behind, WakeSpacing));
        // The last term comes to about 137.5 degrees times the copy's number, so each copy is
        // turned against the next.
        var angle = particle.Angle + particle.Spin * particle.Age + behind * 360 * GoldenTurn * (style.Wake + 1);
        if ((emitter.Mesh ?? style.Mesh) is { } mesh)
            DrawMesh(list, camera.Position, mesh.Value, at, Frame * Rotations.AngleAxis(angle, particle.SpinAxis) * particle.Aim, size,
                color);
        else
            DrawPicture(list, camera, particle, at + camera.Owner.Up * ((whole - size) / 2 * (coat?.Rise ?? 0)), size, angle, color);
    }

    private Vector3 PlaceOf(in Particle particle, float age)
    {
        // Speed and distance took the scale at birth; with gravity scaled too, an arc keeps its
        // shape at any size.
        var position = particle.PositionAt(age, style.Gravity * emitter.Scale, style.Drag);
        return style.FollowsEmitter ? emitter.Position + Frame * position : position;
    }

    private void DrawPicture(DrawList list, Camera camera, in Particle particle, Vector3 center, float size, float angle, Color color)
    {
        var eye = camera.Position;
        var (width, height) = (size / 2, size * style.Aspect / 2);
        var plane = (style.Facing == ParticleFacing.Emitter ? Frame * particle.Aim : camera.Rotation) * Rotations.Euler(0, 0, angle);
        var (right, up) = (plane * Vector3.Right * width, plane * Vector3.Up * height);

        if (style.Facing == ParticleFacing.Motion)
        {
            // Seen end-on a streak shrinks to its plain picture, never to a sliver.
            var (sight, now) = (center - eye, PlaceOf(particle, particle.Age));
            var heading = Vectors.ProjectOnPlane((PlaceOf(particle, particle.Age + Glance) - now).Normalized, sight).Normalized;
            // Half the path flown in the last Streak seconds, as seen from the eye. The centre
            // moves back by it and the half height grows by it, so the front edge stays put:
            // height 0.1 and tail 0.3 reach 0.1 ahead and 0.7 behind.
            var tail = Vectors.ProjectOnPlane(now - PlaceOf(particle, MathF.Max(0, particle.Age - style.Streak)), sight).Length() / 2;
            if (heading != Vector3.Zero)
                (center, right, up) =
                    (center - heading * tail, Vector3.Cross(heading, sight).Normalized * width, heading * (height + tail));
        }

        // Pulls the picture towards the eye and shrinks it by the same factor, so it looks the
        // same but lies nearer in depth. Lift 1, size 0.5 and distance 5 give 0.9: drawn at 4.5,
        // at nine tenths of its size.
        var nearness = MathF.Max(NearestLift, 1 - style.Lift * size / MathF.Max(Vector3.Distance(center, eye), camera.NearClip));
        var look = new DrawVertex { Color = color.Pack(), Additive = style.Additive };
        style.Image.Draw(list, eye + (center - eye) * nearness, right * nearness, up * nearness, look);
    }

    private void DrawMesh(DrawList list, Vector3 eye, Mesh mesh, Vector3 at, Quaternion turn, float size, Color color)
    {
        var light = Atmosphere.Daylight;
        var (toSun, localEye) = (turn.Inverted * light.ToSun, turn.Inverted * (eye - at) / size);
        // The list already holds other vertices, so the mesh's indices must be shifted by this.
        var first = list.Vertices.Length;
        list.Texture = style.Image.Texture;
        foreach (var vertex in mesh.Vertices)
        {
            // The blend reaches full sun at a dot of 1/3 and full shade at -1/3.
            var lit = Color.Lerp(light.ShadeColor, light.SunColor, 0.5f + Vector3.Dot(vertex.Normal, toSun) * 1.5f);
            list.Add(new(at + turn * (vertex.Position * size), style.Image.Uv.Center, (Color.Unpack(vertex.Color) * color * lit).Pack()));
        }

        // Nothing here writes depth, so the far side has to be left out by hand.
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // Keeps a triangle only if its cross product points to the eye's side, so meshes must
            // be wound to make that product point outwards.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), localEye - a) > 0)
                list.Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }
}
