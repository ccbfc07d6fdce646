/*
 * Checks particle emitters and trails: their clocks, emission rates, flight, start and stop, and
 * their cost in memory. Each test varies the Dot style using with, lets time pass with Step or
 * Run, and then reads the particle count or the drawn geometry. Positions come from Centres, which
 * draws through _camera and works back from the vertices, so those tests cover drawing as well as
 * simulation.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Effects;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// One particle that lives ten seconds, long enough that none expires in a test that doesn't
    /// shorten Life.
    /// </summary>
    private static readonly ParticleStyle Dot = new() { Clock = EffectClock.Game, Burst = 1, Life = 10 };

    private readonly Camera _camera = Spawn("Camera", new(0, 0, -10)).Add(new Camera());

    /// <summary>
    /// A life of 0.5 at time scale 1/16 takes 0.5 * 16 = 8 real seconds on the game clock. The
    /// cinematic clock needs 2, so it runs at a quarter of real speed here.
    /// </summary>
    [Theory]
    [InlineData(EffectClock.Real, 0.5f)]
    [InlineData(EffectClock.Cinematic, 2)]
    [InlineData(EffectClock.Game, 8)]
    public void AnEffectLastsByItsClockAndThenDestroysItself(EffectClock clock, float realSeconds)
    {
        Clock.TimeScale = 1 / 16f;
        var emitter = Spawn().Add(new ParticleEmitter(Dot with { Clock = clock, Life = .5 }) { DestroysWhenDone = true });

        Run(realSeconds - 0.05f);
        Assert.Equal(1, emitter.ParticleCount);
        Run(0.1f);
        Assert.False(emitter.Exists());
    }

    /// <summary>
    /// The stream yields 41 * 0.5 = 20.5, so 20 whole particles, and the burst of 3 makes 23.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AStreamGivesItsRateAtAnyFrameRate(int fps)
    {
        var emitter = Spawn().Add(new ParticleEmitter(Dot with { Burst = 3, Delay = .2f, Duration = .5f, PerSecond = 41 }));

        // A sixth of a second at either rate, which is still inside the 0.2 delay.
        Step(fps / 6, 1f / fps);
        Assert.Equal(0, emitter.ParticleCount);
        Step(fps, 1f / fps);
        Assert.Equal((23, false), (emitter.ParticleCount, emitter.IsEmitting));
    }

    /// <summary>
    /// Without drag, one second gives x = 4 and y = -10 / 2 = -5. With drag 20 the flight levels
    /// off at 4 / 20 = 0.2, and the fall nears a speed of 10 / 20 = 0.5, giving -(0.5 - 0.5 / 20) =
    /// -0.475.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 4)]
    [InlineData(10, 0, -5, 4)]
    [InlineData(0, 20, 0, 0.2f)]
    [InlineData(10, 20, -0.475f, 0.2f)]
    public void AParticleFliesFromWhereItsEmitterWasPut(float gravity, float drag, float y, float x)
    {
        var emitter = Spawn().Add(new ParticleEmitter(Dot with { Speed = 4, Gravity = gravity, Drag = drag }));
        emitter.Owner.SetPose(new(1, 0, 0), Rotations.Euler(0, 90, 0));
        Step();
        // Moved only after the particle is out, which must not drag it along.
        emitter.Position = new(50, 0, 0);
        Run(1);

        Assert.True(Vector3.Distance(new(1 + x, y, 0), Centres(emitter).Single()) < 0.01f);
    }

    [Fact]
    public void PlayingAndStoppingReachTheChildren()
    {
        var stream = Dot with { Duration = float.PositiveInfinity, PerSecond = 60, Life = .1 };
        var parent = Spawn().Add(new ParticleEmitter(stream) { PlaysAtOnce = false });
        var child = parent.Owner.Child("Child").Add(new ParticleEmitter(stream) { PlaysAtOnce = false });
        Run(0.5f);
        Assert.False(child.IsAlive);

        parent.Play();
        Run(0.5f);
        parent.Stop();
        // Stop ends emission but leaves living particles: 60 a second with a life of 0.1 is about
        // 6.
        Assert.InRange(child.ParticleCount, 5, 7);
        Run(0.2f);
        Assert.False(child.IsAlive || parent.IsAlive);
    }

    [Fact]
    public void TrailsFollowTheirBearerFromItsStartAndGoOnceLeftBehind()
    {
        var bearer = Spawn();
        var wake = bearer.Child("Wake");
        wake.Add(new Leftover());
        var trail = wake.Add(new Trail { Life = 1, ColorOverLife = new((0, Color.White)) });
        var smoke = wake.Add(new ParticleEmitter(Dot with { Burst = 0, Duration = float.PositiveInfinity, PerUnit = 1, Life = .5 }));
        // Moved before the first step, so the trail must begin at 10 and not at the spawn point.
        bearer.Position = new(10, 0, 0);
        Step();
        bearer.Position = new(14, 0, 0);
        Step();

        Assert.Equal([11, 12, 13, 14], Centres(smoke).Select(centre => MathF.Round(centre.X, 2)));
        Assert.Equal((10, 14), (MathF.Round(trail.Bounds.Min.X), MathF.Round(trail.Bounds.Max.X)));

        // Once detached, the wake lasts as long as its longest part, the trail with a life of 1.
        wake.SetParent(null);
        Run(0.9f);
        Assert.True(wake.Exists());
        Run(0.2f);
        Assert.False(wake.Exists());
    }

    [Fact]
    public void AStreamAllocatesNothingAndLeavesTheGamesDiceAlone()
    {
        var emitter = Spawn().Add(new ParticleEmitter(Dot with { Duration = float.PositiveInfinity, PerSecond = 200, Life = .1 }));
        var list = new DrawList();
        // A warm-up whose result is dropped, so that one-time allocations don't count.
        BytesOfASecond();

        var streaming = BytesOfASecond();
        emitter.Enabled = false;
        // Compared with a disabled emitter instead of with zero, because the frame itself may
        // allocate.
        Assert.Equal(BytesOfASecond(), streaming);
        // The host is seeded with 1, so the game's generator must still be at its first value.
        Assert.Equal(new Rng(1).Value(), Rng.Game.Value());

        long BytesOfASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                Step();
                list.Clear();
                emitter.Draw(list, _camera);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private Vector3[] Centres(ParticleEmitter emitter)
    {
        var list = new DrawList();
        emitter.Draw(list, _camera);
        // Each particle is four vertices; corners 0 and 2 are opposite, so their midpoint is the
        // centre.
        return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
    }
}
