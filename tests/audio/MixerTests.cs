/*
 * Plays generated tones through sources and a mixer group and examines the samples that come out.
 * Open opens the output and spawns the source, the test plays a clip, and Listen renders the next
 * stretch of sound. Successive Listen calls continue where the last one stopped, so a test can
 * discard a beginning or join several stretches.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    private readonly MixerGroup _group = new();

    [Fact]
    public void WithoutADeviceNothingIsSynthesisedButALoopCountsAsRunning()
    {
        var made = false;
        // The clip's factory sets the flag, which shows whether anything asked for its samples.
        var source = Spawn().Add(new AudioSource(_group) { Loops = true, Clip = new("Unheard", () => { made = true; return [0, 0]; }) });

        source.Play();

        Assert.True(source.IsLooping);
        Assert.Equal(0, Listen(0.1f).Max());
        Assert.False(made);
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(-20, 0.01f)]
    [InlineData(-80, 0)]
    public void TheVolumesOfClipSourceAndGroupMultiply(float decibels, float expected)
    {
        _group.Decibels = decibels;
        Open(new(_group) { Volume = 0.5f }).PlayOnce(Sine(441, 0.4f), 0.5f);

        // The tone's 0.4, the source's 0.5 and the shot's 0.5 give 0.1. At -20 decibels that
        // becomes 0.01, and at -80 it is 0.00001, which the tolerance takes as zero.
        Assert.Equal(expected, Listen(0.2f).Max(), 5e-5f);
    }

    [Theory]
    [InlineData(100, 0.45f, 0.55f)]
    [InlineData(8000, 0, 0.005f)]
    public void TheFilterKeepsLowsAndDropsHighs(float pitch, float least, float most)
    {
        Open(new(_group) { Filter = new() { Cutoff = 600 } }).PlayOnce(Sine(pitch, 0.5f));
        // Rendered and thrown away, so that the peak is taken after the filter has settled.
        Listen(0.1f);

        Assert.InRange(Listen(0.2f).Max(), least, most);
    }

    [Fact]
    public void APileOfLoudSoundsIsLimitedWithoutBeingClipped()
    {
        var (source, clip) = (Open(new(_group)), Sine(100, 0.9f));
        for (var i = 0; i < 10; i++)
            source.PlayOnce(clip);

        var heard = Listen(0.5f)[2000..];

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.9f);
        // Ten tones of 0.9 add up to 9. At 44100 samples a second, say, one such tone moves by
        // about 0.013 a sample and the raw sum by ten times that, so a cut-off sum would fail
        // here.
        Assert.True(LargestStep(heard) < 0.02f);
    }

    [Fact]
    public void LoopingMutingAndDestroyingNeverClick()
    {
        // 0.1 s holds exactly ten cycles of 100 Hz, so the tone itself is continuous where it
        // loops.
        var source = Open(new(_group) { Loops = true, Clip = Sine(100, 0.5f, seconds: 0.1f) });
        source.Play();
        List<float> heard = [.. Listen(0.35f)];
        Assert.True(heard[^1000..].Max() > 0.49f);

        // The stretches are joined into one list, so a jump at the moment of a change shows up as
        // a large step.
        foreach (var change in new Action[] { () => _group.Decibels = -80, () => _group.Decibels = 0, source.Owner.Destroy })
        {
            change();
            Step();
            heard.AddRange(Listen(0.5f));
        }

        Assert.True(LargestStep([.. heard]) < 0.01f);
        Assert.Equal(0, heard[^1000..].Max());
    }

    [Fact]
    public void AOneShotOutlivesItsSceneAndTheDeviceIsFilledAheadOfTheLoad()
    {
        Open(new(_group)).PlayOnce(Sine(100, 0.5f, seconds: 2));
        Step();
        Assert.InRange(Seconds(AudioOutput.Pull(0)), 0.04f, 0.1f);
        Assert.True(AudioOutput.Pull(AudioOutput.SampleRate / 5).IsEmpty);

        Scene.Define("Next", () => []);
        Scene.Load("Next");
        // Between asking for the scene and the Step that follows, the output hands over more than
        // half a second of sound, against at most 0.1 s in an ordinary frame.
        Assert.True(Seconds(AudioOutput.Pull(0)) > 0.5f);
        Step();

        Assert.True(Listen(0.5f)[^1000..].Max() > 0.49f);
    }

    [Fact]
    public void AClipThatCannotBeMadeIsLoggedOnceAndStaysSilent()
    {
        var clip = new AudioClip("Broken", () => throw new InvalidOperationException("No such note"));
        // A failing factory gives empty samples, not an exception. Playing the clip afterwards
        // must not log the error a second time.
        Assert.Empty(clip.Samples);
        Open(new(_group)).PlayOnce(clip);

        Assert.Equal(0, Listen(0.1f).Max());
        Assert.Contains("No such note", Assert.Single(TakeErrors()));
    }

    private static AudioSource Open(AudioSource source)
    {
        AudioOutput.Open();
        return Spawn().Add(source);
    }

    private static AudioClip Sine(float pitch, float level, float seconds = 1)
    {
        var clip = new AudioClip("Sine", () =>
        [
            .. Enumerable.Range(0, (int)(seconds * AudioOutput.SampleRate) * AudioOutput.Channels)
                .Select(i => level * (float)Math.Sin(Math.Tau * pitch * (i / AudioOutput.Channels) / AudioOutput.SampleRate)),
        ]);
        // Makes the samples now, so a broken tone fails here and not as unexplained silence later.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    /// <summary>
    /// Keeps the first channel only, so neighbouring values are neighbours in time, as LargestStep
    /// needs.
    /// </summary>
    private static float[] Listen(float seconds) =>
        [.. AudioOutput.Render((int)(seconds * AudioOutput.SampleRate)).ToArray().Where((_, i) => i % AudioOutput.Channels == 0)];

    private static float Seconds(ReadOnlySpan<float> samples) => (float)samples.Length / AudioOutput.Channels / AudioOutput.SampleRate;

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
