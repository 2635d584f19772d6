/*
 * Loads baked WAV files as arrays of floats and checks them for clicks, clipping and loudness.
 * Read decodes a file anew on each call, so a test may write into the array it gets. Decibels
 * builds on Read to compare effects that repeat with the music.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Swarmfall.Tests;

/// <summary>Listens to the sound files that the build has baked.</summary>
public class BakedSoundTests
{
    private const int Rate = 44100;

    /// <summary>
    /// Found by reflection, so a new public field of Sounds is tested without being listed here.
    /// Each such field must be static and hold a Sound.
    /// </summary>
    private static readonly Sound[] All = [.. typeof(Sounds).GetFields().Select(field => (Sound)field.GetValue(null)!)];

    [Fact]
    public void NoSoundClicksAtItsEndsOrItsSeam() => Assert.All(All, sound =>
    {
        var samples = Read(sound);
        Assert.Equal(sound.Seconds, (float)samples.Length / Rate, tolerance: 0.001f);
        if (!sound.Loops)
        {
            // A sound that plays once must begin and end on exact zero, as any other value would
            // be a jump from silence.
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            return;
        }

        // A loop starts near silence too, and the step across its seam is no larger than those on either side.
        Assert.InRange(samples[0], -0.01f, 0.01f);
        // The last 100 samples followed by the first 100 make 199 steps. Step 99 leads from the
        // final sample to the first, which is the seam.
        float[] around = [.. samples[^100..], .. samples[..100]];
        var steps = around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
        Assert.True(steps[99] <= steps.Where((_, index) => index != 99).Max());
    });

    [Fact]
    public void TheBusiestFightDoesNotClip()
    {
        (Sound Sound, float Every)[] din =
        [
            (Sounds.GunDefault2, 0.06f), (Sounds.GunPlasma, 0.2f), (Sounds.GunPet, 0.1f), (Sounds.MissileLaunch, 0.7f),
            (Sounds.CoinPickup, 0.07f), (Sounds.ExplosionSmall, 0.11f), (Sounds.ExplosionMedium, 0.45f),
            (Sounds.EnemyShot1, 0.13f), (Sounds.EnemyShot3, 0.17f), (Sounds.EnemyShot4, 0.23f), (Sounds.ShipHit, 1.3f),
            (Sounds.UltraHeavyLaser, 11), (Sounds.ExplosionBoss, 5.3f), (Sounds.ExplosionBomb, 7.1f),
        ];
        var mix = Read(Sounds.GameplayMusic);
        foreach (var (sound, every) in din)
        {
            var samples = Read(sound);
            // Copies start every so many samples, 8820 for 0.2 seconds. All sounds start together
            // at 0, and a copy that would run past the end of the music is left out.
            for (var start = 0; start + samples.Length < mix.Length; start += (int)(every * Rate))
            {
                for (var i = 0; i < samples.Length; i++)
                    mix[start + i] += samples[i];
            }
        }

        // The lower bound catches a mix that is almost silent, which could never clip.
        Assert.InRange(mix.Max(Math.Abs), 0.4f, 0.99f);
    }

    [Fact]
    public void WhatSoundsManyTimesASecondStaysWellUnderTheMusic()
    {
        // As often as each is heard at the most: a gun in super power, a magnet's haul, a crowded formation.
        (Sound Sound, float PerSecond)[] often =
        [
            (Sounds.GunDefault, 20), (Sounds.GunDefault2, 20), (Sounds.GunCyan, 20), (Sounds.GunCyan2, 20),
            (Sounds.GunGreen, 20), (Sounds.GunLance, 20), (Sounds.GunIce, 20), (Sounds.GunPlasma, 20),
            (Sounds.CoinPickup, 15), (Sounds.EnemyShot1, 5), (Sounds.EnemyShot2, 5), (Sounds.EnemyShot3, 5),
            (Sounds.EnemyShot4, 5), (Sounds.EnemyShot5, 5),
        ];
        // One start per own length makes Decibels the plain average over the whole track. The
        // quieter track is the yardstick.
        var music = Math.Min(Decibels(Sounds.GameplayMusic, 1 / Sounds.GameplayMusic.Seconds),
            Decibels(Sounds.GameplayMusic2, 1 / Sounds.GameplayMusic2.Seconds));

        Assert.All(often, pair =>
        {
            var level = Decibels(pair.Sound, pair.PerSecond);
            // Six decibels less is about a quarter of the power.
            Assert.True(level < music - 6, $"{pair.Sound.Name} is at {level:0.0} dB, the music at {music:0.0} dB");
        });
    }

    /// <summary>The average level of a sound that starts this many times a second.</summary>
    private static double Decibels(Sound sound, float perSecond) =>
        10 * Math.Log10(Read(sound).Sum(sample => (double)sample * sample) / Rate * perSecond);

    /// <summary>The first channel's samples, from -1 to 1.</summary>
    private static float[] Read(Sound sound)
    {
        var folder = typeof(BakedSoundTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == "BakedFolder").Value!;
        var file = File.ReadAllBytes(Path.Combine(folder, "sounds", sound.Name + ".wav"));
        // Relies on a plain 44-byte WAV header with the channel count at byte 22, followed by
        // 16-bit samples.
        var channels = file[22];
        var pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(44));
        var samples = new float[pcm.Length / channels];
        // Samples of the channels alternate, so stepping by their number picks the first. Dividing
        // by 32768 maps -32768 to -1.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = pcm[i * channels] / 32768f;
        return samples;
    }
}
