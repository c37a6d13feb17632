namespace Strata.Platform;

/// <summary>The parts that an animator's clips move, with their rest poses. What no clip touches is left to the game.</summary>
sealed class Rig
{
    readonly List<Joint> _joints = [];

    /// <summary>By clip, the joint of each track.</summary>
    readonly Joint[][] _targets;
    readonly AnimationClip[] _clips;

    public Rig(Node root, AnimationClip[] clips)
    {
        _clips = clips;
        _targets = [.. clips.Select(clip => clip.Tracks.Select(track => JointFor(root, track)).ToArray())];
    }

    /// <summary>Starts a new pose at rest.</summary>
    public void Begin()
    {
        foreach (var joint in _joints)
            joint.Value = joint.Neutral;
    }

    public void Add(int clip, float phase, float weight)
    {
        var (tracks, joints) = (_clips[clip].Tracks, _targets[clip]);
        for (var i = 0; i < joints.Length; i++)
            joints[i].Value += (tracks[i].At(phase) - joints[i].Neutral) * weight;
    }

    /// <summary>Notes the pose now showing as the one to fade from.</summary>
    public void Remember()
    {
        foreach (var joint in _joints)
            joint.Remembered = joint.Shown;
    }

    /// <param name="fade">From 0, the remembered pose, to 1, the new one.</param>
    public void Show(float fade)
    {
        foreach (var joint in _joints)
            joint.Show(fade < 1 ? joint.FadedIn(fade) : joint.Value);
    }

    Joint JointFor(Node root, Track track)
    {
        var part = (track.Path == "" ? root : root.FindChild(track.Path)) ?? Missing(root, track.Path);
        var joint = _joints.Find(known => known.Part == part && known.Channel == track.Channel);
        if (joint == null)
            _joints.Add(joint = new(part, track.Channel));
        return joint;
    }

    /// <summary>A dummy takes the track, so that the fault is told once and the clip's events still come.</summary>
    static Node Missing(Node root, string path)
    {
        Log.Error($"{root.Path} has no part \"{path}\" to animate.");
        return new Node();
    }

    sealed class Joint
    {
        readonly Vector3 _restPosition;
        readonly Quaternion _restRotation;
        readonly Vector3 _restScale;

        public Joint(Node part, Channel channel)
        {
            (Part, Channel) = (part, channel);
            (_restPosition, _restRotation, _restScale) = (part.LocalPosition, part.LocalRotation, part.LocalScale);
            Remembered = Shown = Neutral = channel == Channel.Scale ? Vector3.One : Vector3.Zero;
        }

        public Node Part { get; }
        public Channel Channel { get; }
        public Vector3 Neutral { get; }
        public Vector3 Value { get; set; }
        public Vector3 Remembered { get; set; }
        public Vector3 Shown { get; private set; }

        public Vector3 FadedIn(float fade)
        {
            var gap = Value - Remembered;
            if (Channel == Channel.Rotation)
                gap -= 360 * Vector3.Round(gap / 360);
            return Value - gap * (1 - fade);
        }

        public void Show(Vector3 value)
        {
            if (value == Shown)
                return;
            Shown = value;
            if (Channel == Channel.Position)
                Part.LocalPosition = _restPosition + value;
            else if (Channel == Channel.Rotation)
                Part.LocalRotation = _restRotation * Rotations.Euler(value);
            else
                Part.LocalScale = _restScale * value;
        }
    }
}
