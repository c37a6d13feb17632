namespace Strata.Tests.Platform;

public sealed class SoundTests : IDisposable
{
    static readonly string[] Loops = ["Audio/BGM_Dig", "Audio/BGM_Hall", "Audio/Clean/brush", "Audio/Clean/Scan"];

    readonly Driver _game = Driver.Boot();

    public static TheoryData<string> Paths => [.. GameContent.Catalog.Paths<AudioClip>()];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Paths))]
    public async Task EverySoundIsAudibleAsLongAsItSaysAndFreeOfClicksAtItsEnds(string path)
    {
        var clip = Resources.Get<AudioClip>(path);
        var samples = Array.ConvertAll(await clip.Samples, sample => sample / AudioClip.FullScale);
        var left = samples.Where((_, i) => i % Mixer.Channels == 0).ToArray();

        Assert.Equal(clip.Length, (float)left.Length / Mixer.SampleRate, 0.001f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.2f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
        if (Loops.Contains(path))
        {
            var steepestNearby = Enumerable.Range(1, 200).Max(i => MathF.Abs(left[^i] - left[^(i + 1)]));
            Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, 1.5f * steepestNearby);
        }
        else
            Assert.InRange(MathF.Abs(left[0]) + MathF.Abs(left[^1]), 0, 0.001f);
    }

    [Fact]
    public async Task EightMinersAtTopSpeedLeaveHeadroomOverTheMusic()
    {
        var (music, dig) = (Resources.Get<AudioClip>("Audio/BGM_Dig"), Resources.Get<AudioClip>("Audio/Dig"));
        await Task.WhenAll(music.Samples, dig.Samples);
        var mixer = new Mixer();
        mixer.Play(new(music, loop: true));

        var frame = new float[Mixer.SampleRate / 60 * Mixer.Channels];
        var peak = 0f;
        for (var i = 0; i < 600; i++)
        {
            for (var miner = 0; miner < 8; miner++)
                mixer.Play(new(dig));
            mixer.Read(frame);
            peak = MathF.Max(peak, frame.Max(MathF.Abs));
        }
        Assert.InRange(peak, 0.2f, 0.7f);
    }
}
