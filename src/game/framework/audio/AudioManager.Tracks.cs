/*
 * Starts, finds and ends tracks, with one entry in _tracks for each. StartTrack takes a source
 * from the pool shared with effects and returns a new id, or null when there is no clip. Stopping
 * by id, by path or by the sweep in FixedUpdate goes through StopTracks, which drops the entry and
 * hands the source back.
 */
namespace Strata.Game;

// Tracks: longer sounds that may loop, and that their caller stops by id or by path.
public sealed partial class AudioManager
{
    readonly List<Track> _tracks = [];

    /// <summary>The track's id. A path that is playing already goes on undisturbed.</summary>
    public string? PlayMusic(
        string resourcePath,
        float volume = 1,
        bool isLoop = false,
        bool dontDestroy = false,
        bool useSearchPath = true
    )
    {
        if (_tracks.Find(track => track.Path == resourcePath && track.Source.IsAlive()) is not { } known)
            return StartTrack(LoadClip(resourcePath, useSearchPath), volume, isLoop, resourcePath);
        // True, for example, when a track has ended but the sweep has not yet removed it: it
        // restarts under its old id.
        if (!known.Source.IsPlaying)
        {
            known.Source.Loop = isLoop;
            known.Source.Play();
        }
        return known.Id;
    }

    /// <param name="dontDestroy">Makes no difference: every track lives under the service, which outlives scenes.</param>
    public string? PlayMusic(AudioClip? clip, float volume = 1, bool isLoop = false, bool dontDestroy = false) =>
        StartTrack(clip, volume, isLoop, path: null);

    public AudioSource? GetMusicByGUID(string guid) => _tracks.Find(track => track.Id == guid)?.Source;

    public AudioSource? GetMusicByPath(string path) => _tracks.Find(track => track.Path == path)?.Source;

    public void StopMusicByGUID(string guid) => StopTracks(track => track.Id == guid);

    public void StopMusicByPath(string path) => StopTracks(track => track.Path == path);

    protected override void FixedUpdate() => StopTracks(static track => track.IsOver);

    string? StartTrack(AudioClip? clip, float level, bool loop, string? path)
    {
        if (clip == null)
            return null;
        var id = Guid.NewGuid().ToString();
        var source = TakeSource($"Music_{id}", clip, level, loop);
        source.Play();
        _tracks.Add(new(id, path, source));
        return id;
    }

    void StopTracks(Predicate<Track> match)
    {
        // Searches afresh after each removal, because the list changes inside the loop. A source
        // that is already destroyed only leaves the list.
        while (_tracks.Find(match) is { } track)
        {
            _tracks.Remove(track);
            if (track.Source.IsAlive())
                DestorySoundAudio(track.Source);
        }
    }

    sealed record Track(string Id, string? Path, AudioSource Source)
    {
        /// <summary>
        /// A looping track lasts as long as its source lives; another is over once it stops
        /// playing.
        /// </summary>
        public bool IsOver => !Source.IsAlive() || !(Source.Loop || Source.IsPlaying);
    }
}
