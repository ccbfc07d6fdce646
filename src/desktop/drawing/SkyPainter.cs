/*
 * Paints the sky over the whole view after the opaque things, testing depth but not writing it.
 * Draw hands the shader the camera's axes, the cloud drift and a flare strength that fades over
 * time. The cloud map is computed once for all painters by DrawClouds, which has AddPuff stamp
 * round puffs into an array of thicknesses.
 */
namespace Stillshot.Desktop.Drawing;

/// <summary>Fills what the opaque things have left empty with the sky, its sun and its clouds.</summary>
internal sealed class SkyPainter(Device device)
{
    private const int CloudMapSize = 256;
    private const float CloudSpeed = 0.002f;

    private static readonly Texture Clouds = new(CloudMapSize, CloudMapSize, DrawClouds) { Repeats = true };

    private float _flare = 1;

    public void Draw(Camera camera, float aspect)
    {
        // The sun is only a direction, so a point one unit towards it from the camera stands for
        // it.
        var isSunInView = camera.Frames(camera.Position + Atmosphere.Daylight.ToSun);
        _flare = Scalar.MoveTowards(_flare, isSunInView ? 1 : 0, Atmosphere.FlareFadeSpeed * Clock.RealDelta);

        device.SetState(testsDepth: true, writesDepth: false, blends: false, culls: false);
        device.Bind(Clouds);
        // Right and up are scaled to the view's half width and half height, while forward keeps
        // its length. The drift wraps at 1, once in 500 seconds: at 750 seconds it is 0.5.
        var (eye, halfHeight) = (camera.Owner, camera.HalfExtent.Y);
        device.Use("screen.vert", "sky.frag", ShaderFeatures.None).Set("uSky",
            new(eye.Right * halfHeight * aspect, Clock.Time * CloudSpeed % 1),
            new(eye.Up * halfHeight, _flare * Atmosphere.FlareStrength),
            new(eye.Forward, 0));
        device.CoverView();
    }

    /// <summary>Heaps of round puffs on a map that wraps round; every channel holds their thickness.</summary>
    private static byte[] DrawClouds()
    {
        const int heaps = 23, puffsInHeap = 14;
        var random = new Rng(11);
        var thickness = new float[CloudMapSize * CloudMapSize];
        for (var heap = 0; heap < heaps; heap++)
        {
            // A lattice that steps by unrelated amounts spreads the heaps evenly without lining them up.
            var center = (new Vector2(0.7549f, 0.5698f) * heap + random.InsideUnitCircle() * 0.04f + Vector2.One) * CloudMapSize;
            // One factor scales both the spread and the radii, so a heap keeps its proportions.
            var size = random.Range(0.55f, 1.2f);
            for (var puff = 0; puff < puffsInHeap; puff++)
                AddPuff(thickness, center + random.InsideUnitCircle() * new Vector2(16, 10) * size, random.Range(7, 15) * size);
        }
        return [.. thickness.SelectMany(static value => Enumerable.Repeat((byte)(value * 255), 4))];
    }

    /// <summary>
    /// The centre must lie far enough from zero, since % keeps a minus sign. DrawClouds adds a
    /// whole map's width for this: the lowest coordinate is about 246 - 19 - 18 = 209.
    /// </summary>
    private static void AddPuff(float[] thickness, Vector2 center, float radius)
    {
        for (var y = (int)(center.Y - radius); y <= center.Y + radius; y++)
        {
            for (var x = (int)(center.X - radius); x <= center.X + radius; x++)
            {
                // Puffs over the edge come in on the other side: x 300, y 260 lands in column 44
                // of row 4, index 1068.
                ref var value = ref thickness[y % CloudMapSize * CloudMapSize + x % CloudMapSize];
                // The maximum keeps overlapping puffs within 1, so the later cast to a byte fits.
                // Corners beyond the radius come out negative and lose to what is there.
                value = MathF.Max(value, 1 - Vector2.Distance(new(x, y), center) / radius);
            }
        }
    }
}
