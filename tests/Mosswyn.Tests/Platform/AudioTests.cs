/*
 * Checks how audio sources play, pause, loop and end, by comparing the mixer's output and its list
 * of playing sounds with expected values. Each test has its own stage and temporary resource
 * folder. Clip writes a WAV file there and loads it by name, and Mix pulls frames straight from
 * the mixer.
 */
using System.Runtime.InteropServices;

namespace Mosswyn.Tests.Platform;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Half of full scale: 16384 / 32768 comes out of the mixer as 0.5.
    /// </summary>
    const short Half = 16384;

    readonly TempFolder _resources = new();
    readonly TestStage _stage;
    readonly AudioSource _source;

    public AudioTests()
    {
        _stage = new TestStage(new() { ResourceFolder = _resources.Path });
        _source = new AudioSource();
        _stage.Add(new Node { _source });
    }

    public void Dispose()
    {
        _stage.Dispose();
        _resources.Dispose();
    }

    [Fact]
    public void ClipsOfAnyRateAreResampledSummedAndClipped()
    {
        // At half the mixer's rate a sample lasts two frames, the second half-way to the next
        // sample: 0, 0.25, 0.5, then 0.25 on the way back to the looped 0. Each value comes twice,
        // left and right.
        _source.Clip = Clip("slow mono", Mixer.Rate / 2, channels: 1, [0, Half]);
        _source.Loop = true;
        _source.Play();
        Assert.Equal([0, 0, 0.25f, 0.25f, 0.5f, 0.5f, 0.25f, 0.25f, 0, 0], Mix(5));

        _source.PlayOnce(Clip("stereo", Mixer.Rate, channels: 2, [short.MaxValue, -Half]));
        // The track goes on with 0.25 and 0.5. The one-frame clip adds about 1 and -0.5 to the
        // first, so the left side is clipped from 1.25 to 1.
        Assert.Equal([1, -0.25f, 0.5f, 0.5f], Mix(2));

        _source.Volume = 0.5f;
        Assert.Equal([0.125f, 0.125f], Mix(1));
        _source.Mute = true;
        Assert.Equal([0, 0, 0, 0], Mix(2));
        Assert.Equal([new("slow mono", 0)], _stage.Host.Mixer.Playing);
    }

    [Fact]
    public void ATrackKeepsItsPlaceThroughAPauseAndEndsUnlessItLoops()
    {
        _source.Clip = Clip("track", rate: 100, channels: 1, new short[1000]);
        _source.Position = 4;
        _source.Resume();
        Assert.False(_source.IsPlaying);

        _source.Play();
        _stage.Seconds(1);
        _source.Pause();
        _stage.Seconds(1);
        Assert.Equal(5, _source.Position, 0.01);

        // From 5, seven seconds lead to 12, which wraps to 2 in a track of 10 seconds. Nine more
        // without the loop run past the end, which puts the position back to 0.
        _source.Resume();
        _source.Loop = true;
        _stage.Seconds(7);
        Assert.Equal(2, _source.Position, 0.01);

        _source.Loop = false;
        _stage.Seconds(9);
        Assert.Equal((false, 0), (_source.IsPlaying, _source.Position));
    }

    [Fact]
    public void OneShotsOutliveTheirSourceButItsClipDoesNot()
    {
        _source.Clip = Clip("track", rate: 100, channels: 1, new short[100]);
        _source.Play();
        _source.PlayOnce(Clip("click", rate: 100, channels: 1, new short[100]), 0.5f);

        _source.Node.Destroy();
        _stage.Frames(1);

        Assert.Equal([new("click", 0.5f)], _stage.Host.Mixer.Playing);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut off")]
    public void ABrokenSoundIsLoggedAndSilent(string name)
    {
        _resources.Write("Sounds/cut off.wav", "RIFF1234WAVEfmt 1234");
        _source.Clip = AudioClip.Load(name);
        _source.Loop = true;
        _source.Play();

        Assert.Equal([0, 0], Mix(1));
        Assert.False(_source.IsPlaying);
        Assert.True(_stage.Host.HasLogged(name));
    }

    float[] Mix(int frames)
    {
        var output = new float[frames * 2];
        _stage.Host.Mixer.Mix(output);
        return output;
    }

    AudioClip Clip(string name, int rate, byte channels, short[] samples)
    {
        static byte[] Number(int value) => BitConverter.GetBytes(value);

        // The odd-sized chunk and its padding byte have to be skipped to reach the format. The
        // RIFF size, byte rate and block size are 0, so loading can't depend on them.
        _resources.Write($"Sounds/{name}.wav",
        [
            .. "RIFF"u8, .. Number(0), .. "WAVE"u8,
            .. "note"u8, .. Number(1), 0, 0,
            .. "fmt "u8, .. Number(16), 1, 0, channels, 0, .. Number(rate), .. Number(0), 0, 0, 16, 0,
            .. "data"u8, .. Number(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ]);
        return AudioClip.Load(name);
    }
}
