namespace Strata.Tests.Platform;

public class MixerTests
{
    readonly Mixer _mixer = new();

    [Fact]
    public void EffectsOverlapAndEndWhileLoopsGoOn()
    {
        _mixer.Play(new(Level(0.2f, seconds: 0.5f)));
        _mixer.Play(new(Level(0.2f, seconds: 0.1f), volume: 0.5f, loop: true));
        Assert.Equal(0.3f, Pull(0.4f)[^1], 0.001f);
        Assert.Equal(0.1f, Pull(0.4f)[^1], 0.001f);
        _mixer.Volume = 0.5f;
        Assert.Equal(0.05f, Pull(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void APauseKeepsThePlaceAndAStopDoesNotClick()
    {
        var voice = new Voice(Level(0.5f, seconds: 1));
        _mixer.Play(voice);
        Pull(0.1f);
        _mixer.Paused = true;
        Assert.Equal(0, Pull(5)[^1]);
        _mixer.Paused = false;
        Assert.Equal(0.5f, Pull(0.1f)[^1], 0.001f);

        voice.Stop();
        var tail = Pull(0.05f);
        Assert.Equal(0.5f, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void ALoudPileIsLimited()
    {
        for (var i = 0; i < 10; i++)
            _mixer.Play(new(Level(0.8f, seconds: 1)));
        Assert.InRange(Pull(0.5f).Max(), 0.8f, 1);
    }

    [Fact]
    public void AClipPlayedEveryFrameIsThinnedToAFewVoices()
    {
        var clip = Level(0.1f, seconds: 2);
        var levels = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            _mixer.Play(new(clip));
            levels.Add(Pull(1 / 60f)[^1]);
        }
        Assert.Equal(0.1f, levels[4], 0.001f);
        Assert.Equal(0.4f, levels.Max(), 0.001f);
    }

    [Fact]
    public void HeadlessASourceFollowsTheClockAndMakesNoSamples()
    {
        using var game = Driver.Boot();
        var renders = 0;
        var source = new Node().Spawn().Add<AudioSource>();
        source.Clip = new("beep", length: 1, () => new float[++renders]);
        source.Play();

        AudioListener.Pause = true;
        game.Play(5);
        (AudioListener.Pause, Time.Scale) = (false, 0);
        game.Play(0.9);
        Assert.True(source.IsPlaying);
        game.Play(0.2);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        game.Play(3.5);
        source.Loop = false;
        Assert.True(source.IsPlaying);
        source.Node.Active = false;
        Assert.False(source.IsPlaying);

        Assert.Equal(["beep", "beep"], game.Sounds);
        Assert.Equal(0, renders);
    }

    /// <summary>A clip of one steady level, so that sums can be read off the mix.</summary>
    static AudioClip Level(float level, float seconds)
    {
        var clip = new AudioClip("level", seconds, () => [.. Enumerable.Repeat(level, SampleCount(seconds))]);
        clip.Samples.Wait();
        return clip;
    }

    static int SampleCount(float seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    float[] Pull(float seconds)
    {
        var mix = new float[SampleCount(seconds)];
        foreach (var block in Enumerable.Range(0, mix.Length).Chunk(1024))
            _mixer.Read(mix.AsSpan(block[0], block.Length));
        return mix;
    }
}
