/*
 * Checks how AudioManager plays short effects, background music and tracks that are found again by
 * path or id. The booted game counts the sounds started, and playing it forward lets them end, so
 * each test compares the sounds heard with the audio sources left over.
 */
namespace Strata.Tests.Framework;

public sealed class AudioManagerTests : IDisposable
{
    const string Effect = "Audio/Dig";
    const string Music = "Audio/BGM_Dig";

    readonly Driver _game = Driver.Boot();

    static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OverlappingEffectsAllPlayAndLeaveABoundedStockForReuse()
    {
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 25; i++)
                Audio.PlaySoundEffect(Effect);
            // The second round must also end at 25 children, so sources kept from the first round
            // are used again before new ones are made.
            Assert.Equal(25, Audio.Node.Children.Count);
            _game.Play(3);
        }

        Assert.Equal(50, _game.Sounds.Count);
        // Once all effects have ended, only soundsOpacity sources are kept, each renamed to "0".
        Assert.Equal(Enumerable.Repeat("0", Audio.soundsOpacity), Audio.Node.Children.Select(child => child.Name));
    }

    [Fact]
    public void MutedAndMissingEffectsMakeNothing()
    {
        Audio.PlaySoundEffect("Audio/Nothing");
        Audio.volume = 0;
        Audio.PlaySoundEffect(Effect);

        Assert.Empty(Audio.Node.Children);
        Assert.True(_game.Logged("Sound not found: Audio/Nothing"));
    }

    [Fact]
    public void MusicThatPlaysGoesOnAndStoppedMusicStartsAgainAtFullVolume()
    {
        Audio.PlayBgMusic(Music);
        Audio.PlayBgMusic(Music);
        // The second call found the same music playing and started nothing.
        Assert.Single(_game.Sounds);

        Audio.StopBgMusic();
        _game.Play(0.3);
        Assert.False(Audio.BgMusic.IsPlaying);
        Audio.PlayBgMusic(Music);

        // The restart counts as a second sound, and the volume must be back at 1 after the stop.
        Assert.Equal((2, 1), (_game.Sounds.Count, Audio.bgMusicVolume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrackIsStartedOnceAndLastsUntilItEndsOrIsStopped(bool loops)
    {
        var id = Audio.PlayMusic(Effect, isLoop: loops)!;
        // A track that is still playing is not started again; the call returns the id it already
        // has.
        Assert.Equal(id, Audio.PlayMusic(Effect, isLoop: loops));
        var source = Audio.GetMusicByPath(Effect)!;

        _game.Play(3);
        // After three seconds a track that does not loop has ended and its id is forgotten. The
        // stop below must then cope with a path that no longer plays.
        Assert.Equal(loops, Audio.GetMusicByGUID(id) != null);
        Audio.StopMusicByPath(Effect);

        Assert.Single(_game.Sounds);
        Assert.False(source.IsPlaying);
        Assert.Null(Audio.GetMusicByGUID(id));
    }
}
