/*
 * Checks the samples of the game's clips directly, without playing them: effects for loudness,
 * uniqueness and a silent end, music for gaps and a smooth loop.
 */
using System.Reflection;

namespace Stillshot.Tests.Audio;

public sealed class ClipTests : SoundTest
{
    [Fact]
    public void EveryEffectIsAudibleUnclippedItsOwnAndEndsInSilence()
    {
        Start();
        var guns = Enum.GetValues<GunVariantKey>().Select(GunVariantManager.Instance.ResolveGunVariant).ToList();
        Assert.All(guns, gun => Assert.True(gun.ShootSounds.Length > 1 && gun.ReloadSounds.Length > 0, gun.Name));
        // Reflection picks up single clips and arrays of clips from the module's private fields,
        // so a new field of either kind is covered without a change here.
        var modules = typeof(SoundModule).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(Sound)).SelectMany(value => value is AudioClip clip ? [clip] : value as AudioClip[] ?? []);
        AudioClip[] clips =
            [.. modules.Except([Music.Lobby, Music.Run]), .. guns.SelectMany(gun => gun.ShootSounds.Concat(gun.ReloadSounds))];

        Assert.All(clips, clip =>
        {
            Assert.InRange(Peak(clip.Samples), 0.15f, 0.9f);
            Assert.InRange(Peak(clip.Samples[^100..]), 0, 0.001f);
        });
        // The sum of squares serves as a fingerprint. It needs long, since three samples of 30000
        // already exceed an int.
        Assert.Equal(clips.Length, clips.DistinctBy(clip => clip.Samples.Sum(sample => (long)sample * sample)).Count());
    }

    [Fact]
    public void TheMusicNeverDropsOutAndLoopsWithoutAClick() => Assert.All([Music.Lobby, Music.Run], music =>
    {
        var samples = music.Samples;
        Assert.All(samples.Chunk(AudioOutput.SampleRate / 2).SkipLast(1), quarterSecond =>
            Assert.InRange(Peak(quarterSecond), 0.02f, 0.9f));
        // Stepping back by Channels compares the same channel in the first and last frames.
        Assert.InRange(Math.Abs(samples[0] - samples[^AudioOutput.Channels]) / (float)short.MaxValue, 0, 0.02f);
    });

    /// <summary>
    /// The cast comes first because Math.Abs throws on short.MinValue.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
}
