namespace Strata.Tests.Platform;

/// <summary>Writes the hooks it is told to watch into a diary, as "name.hook".</summary>
sealed class Witness(string name, List<string> diary, string watched = "")
    : Component,
        IAnimationListener,
        ITriggerListener
{
    public Dictionary<string, Action> On { get; } = [];

    public void OnAnimationEvent(string name) => Saw(name);

    public void OnTriggerEnter(Collider other) => Saw("trigger");

    protected override void OnCreate() => Saw("create");

    protected override void OnEnable() => Saw("enable");

    protected override void Start() => Saw("start");

    protected override void FixedUpdate() => Saw("fixed");

    protected override void Update() => Saw("update");

    protected override void LateUpdate() => Saw("late");

    protected override void OnDisable() => Saw("disable");

    protected override void OnDestroy() => Saw("destroy");

    void Saw(string hook)
    {
        if (watched == "*" || watched.Split(' ').Contains(hook))
            diary.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
