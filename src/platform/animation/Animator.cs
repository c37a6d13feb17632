namespace Strata.Platform;

/// <summary>
/// Plays clips on the parts below its node, starting with the first if that one loops. The pose in which it first
/// finds the parts is their rest pose. Disabled, it stands still.
/// </summary>
public sealed class Animator(params IEnumerable<AnimationClip> clips) : Component
{
    const int None = -1;
    const double Rounding = 1e-6;

    static readonly RunningSet<Animator> Running = new();

    readonly AnimationClip[] _clips = [.. clips];
    Rig? _rig;
    int _current = None;
    int _starts;
    int _nextEvent;
    double _phase;
    float _fadeSeconds;
    float _fadeLeft;
    (int Clip, float Weight, float Phase) _mixed;

    /// <summary>0 freezes the pose and the events.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds over which <see cref="Play"/> eases out of the last pose. Events are not delayed by it.</summary>
    public float Smoothing { get; init; }

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The clip started last, even if it has reached its end.</summary>
    public string? CurrentClip => _current == None ? null : _clips[_current].Name;

    /// <summary>False before the first clip and after the end of one that does not loop.</summary>
    public bool IsPlaying { get; private set; }

    Rig Rig => _rig ??= new(Node, _clips);

    /// <summary>The clip that is already playing goes on undisturbed, unless <paramref name="restart"/> is set.</summary>
    public void Play(string clip, bool restart = false) => Switch(clip, restart, Smoothing);

    public void CrossFade(string clip, float seconds) => Switch(clip, restart: false, seconds);

    /// <summary>Blends a looping clip into the current one by a weight from 0 to 1, as a run into standing. Its events stay silent.</summary>
    public void Mix(string clip, float weight)
    {
        if (IndexOf(clip) is not None and var index)
            _mixed = (index, Maths.Clamp01(weight), _mixed.Phase);
    }

    /// <summary>Shows a moment of a clip at once, without playing it. Works on a dormant tree, for pictures.</summary>
    public void Pose(string clip, float at)
    {
        var index = IndexOf(clip);
        if (index == None)
            return;
        Rig.Begin();
        Rig.Add(index, at, weight: 1);
        Rig.Show(fade: 1);
    }

    internal static void StepAll() => Running.ForEach(static animator => animator.Step(Time.Delta * animator.Speed));

    protected override void OnCreate()
    {
        if (_current == None && _clips is [{ Loops: true } first, ..])
            Switch(first.Name, restart: false, fadeSeconds: 0);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    void Switch(string clip, bool restart, float fadeSeconds)
    {
        var index = IndexOf(clip);
        if (index == None || (index == _current && IsPlaying && !restart))
            return;
        _rig?.Remember();
        (_current, _phase, _nextEvent, IsPlaying) = (index, 0, 0, true);
        _fadeLeft = _fadeSeconds = fadeSeconds;
        _starts++;
    }

    int IndexOf(string clip)
    {
        for (var i = 0; i < _clips.Length; i++)
            if (_clips[i].Name == clip)
                return i;
        Log.Error($"{Node?.Path} has no clip \"{clip}\".");
        return None;
    }

    void Step(float seconds)
    {
        if (!IsPlaying || seconds <= 0)
            return;
        _fadeLeft -= seconds;
        _phase += seconds / _clips[_current].Seconds;
        _mixed.Phase = (_mixed.Phase + seconds / _clips[_mixed.Clip].Seconds) % 1;
        PassEvents(_clips[_current]);

        Rig.Begin();
        Rig.Add(_current, (float)_phase, 1 - _mixed.Weight);
        if (_mixed.Weight > 0)
            Rig.Add(_mixed.Clip, _mixed.Phase, _mixed.Weight);
        Rig.Show(_fadeLeft > 0 ? 1 - _fadeLeft / _fadeSeconds : 1);
    }

    /// <summary>Raises every event up to the playhead, round after round, unless a listener starts a clip or stops the animator.</summary>
    void PassEvents(AnimationClip clip)
    {
        for (var starts = _starts; starts == _starts && IsRunning; )
        {
            if (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].At <= _phase + Rounding)
                Raise(clip.Events[_nextEvent++].Name);
            else if (_phase < 1)
                return;
            else if (clip.Loops)
                (_phase, _nextEvent) = (_phase - 1, 0);
            else
            {
                (_phase, _fadeLeft, IsPlaying) = (1, 0, false);
                return;
            }
        }
    }

    void Raise(string name)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            if (Node.Components[i] is IAnimationListener listener)
                Log.Guard((listener, name), static call => call.listener.OnAnimationEvent(call.name));
    }
}
