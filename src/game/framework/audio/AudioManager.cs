/*
 * Plays effects and tracks on a pool of child nodes, and the background music on a source of its
 * own, m_musicAS. TakeSource renames a free child or makes a new one; DestorySoundAudio names it
 * FreeName again or destroys it. A node's name therefore tells whether it is free and, for an
 * effect, which sound it plays. Init sets m_musicAS, so it must run before the music members are
 * used.
 */
namespace Strata.Game;

/// <summary>The one sound service: effects, tracks that can be stopped, and the background music.</summary>
public sealed partial class AudioManager : Service<AudioManager>
{
    const string FreeName = "0";
    const float Inaudible = 0.01f;
    const float EffectTail = 0.5f;
    const float MusicFadeTime = 0.2f;

    public LoadPath loadPath = LoadPath.Resources;
    public string searchPath = "";

    /// <summary>The most sound nodes that are kept for reuse.</summary>
    public int soundsOpacity = 20;

    AudioSource m_musicAS = null!;
    float _soundVolume = 1;

    public enum LoadPath
    {
        Resources = 0,
        StreamingAssets = 1,
    }

    /// <summary>The master volume.</summary>
    public float volume
    {
        get => AudioListener.Volume;
        set => AudioListener.Volume = value;
    }

    /// <summary>The volume of everything but the background music.</summary>
    public float soundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = value;
            foreach (var source in Sources)
                source.Volume = value;
        }
    }

    public AudioSource BgMusic => m_musicAS;

    public float bgMusicVolume
    {
        get => m_musicAS.Volume;
        set => m_musicAS.Volume = value;
    }

    /// <summary>
    /// Leaves out m_musicAS, so that soundVolume and StopSoundEffect do not touch the background
    /// music.
    /// </summary>
    IEnumerable<AudioSource> Sources => Node.GetAllInChildren<AudioSource>().Where(source => source != m_musicAS);

    public void PlaySoundEffect(string resourcePath, float volume = 1, float delay = 0, bool useSearchPath = true)
    {
        if (this.volume < Inaudible || loadPath != LoadPath.Resources)
            return;
        if (LoadClip(resourcePath, useSearchPath) is { } clip)
            PlayEffect(resourcePath, clip, volume, delay);
        else
            Log.Warning($"Sound not found: {resourcePath}");
    }

    public void PlaySoundEffect(AudioClip? clip, float volume = 1, float delay = 0)
    {
        if (clip != null && this.volume >= Inaudible)
            PlayEffect(clip.Name, clip, volume, delay);
    }

    public void StopSoundEffect(string resourcePath)
    {
        // Effects loaded by path have it in their node's name, and a part of it is enough: "hit"
        // finds "sfx/hit_2". One call ends one sound, the first found.
        if (Sources.FirstOrDefault(it => it.IsRunning && !it.Loop && it.Node.Name.Contains(resourcePath)) is { } source)
            DestorySoundAudio(source);
    }

    /// <param name="isContinue">Leave the music alone if it is playing already.</param>
    public void PlayBgMusic(
        string resourcePath,
        bool isLoop = true,
        bool isContinue = true,
        bool useSearchPath = true
    ) => PlayBgMusic(LoadClip(resourcePath, useSearchPath), isLoop, isContinue);

    public void PlayBgMusic(AudioClip? clip, bool isLoop, bool isContinue)
    {
        // A fade from StopBgMusic may still be running; left alive, it would go on lowering the
        // volume and then stop the new music. A finished fade leaves the volume at 0, hence the
        // reset to 1.
        Tweens.Kill(m_musicAS);
        m_musicAS.Volume = 1;
        if (clip == null)
            return;
        m_musicAS.Loop = isLoop;
        if (isContinue && m_musicAS.IsPlaying && m_musicAS.Clip == clip)
            return;
        m_musicAS.Clip = clip;
        m_musicAS.Play();
    }

    public void StopBgMusic() =>
        Tween.To(m_musicAS, () => bgMusicVolume, level => bgMusicVolume = level, 0, MusicFadeTime).Then(m_musicAS.Stop);

    public void StopAll(bool stopBgMusic)
    {
        // The tracks' nodes are cleared next, so their entries go too and old ids find nothing.
        _tracks.Clear();
        Util.ClearChildren(Node);
        if (stopBgMusic)
            StopBgMusic();
    }

    /// <summary>A free sound node under its new name, or a new one.</summary>
    public Node GetSoundObj(string name) => (Node.FindChild(FreeName) ?? new Node()).Named(name);

    /// <summary>Ends the sound and frees its node for reuse.</summary>
    public void DestorySoundAudio(AudioSource source)
    {
        source.Clip = null;
        // Cancels a pending Steps routine, which could otherwise wake later and free the node
        // while another sound uses it.
        source.StopRoutines();
        // The count includes this node and those in use: with a limit of 20, it is destroyed when
        // there are 21 children and kept when there are 20.
        if (Node.Children.Count > soundsOpacity)
            source.Node.DestroyNow();
        else
            source.Node.Name = FreeName;
    }

    protected override void Init() => m_musicAS = Node.Find<AudioSource>() ?? Node.Add(new AudioSource { Loop = true });

    /// <summary>
    /// searchPath is joined as it stands, so it must bring its own separator: "ui/" and "click"
    /// load "ui/click".
    /// </summary>
    AudioClip? LoadClip(string resourcePath, bool useSearchPath) =>
        loadPath == LoadPath.Resources
            ? Resources.Load<AudioClip>(useSearchPath ? searchPath + resourcePath : resourcePath)
            : null;

    AudioSource TakeSource(string name, AudioClip clip, float level, bool loop)
    {
        // A reused node already has its source, which still holds the last sound's settings, so
        // all three are set again.
        var source = GetSoundObj(name).Spawn(Node).GetOrAdd<AudioSource>();
        (source.Clip, source.Loop, source.Volume) = (clip, loop, soundVolume * level);
        return source;
    }

    /// <summary>
    /// The node stays taken for the delay, the clip and the tail: a delay of 1 and a clip of 2
    /// seconds free it after 3.5.
    /// </summary>
    void PlayEffect(string name, AudioClip clip, float level, float delay)
    {
        var source = TakeSource(name, clip, level, loop: false);
        source.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            source.Play();
            yield return Wait.Seconds(clip.Length + EffectTail);
            DestorySoundAudio(source);
        }
    }
}
