namespace Strata.Game;

// His clips: four for each stage of his equipment. Their events are what makes him dig and pour.
public partial class Miner
{
    Clips? _clips;
    Enums.MinerState? _shown;

    /// <summary>A factor on the speed of his clips.</summary>
    public float ExtraSpeed { get; set; } = 1;

    public bool IsSwinging => anim.CurrentClip == _clips!.Work;

    /// <summary>Starts the state's clip after a delay in the dig's time, and never before the next frame.</summary>
    public void PlayAnim(Enums.MinerState state, float delay = 0) => StartRoutine(DelayPlayAnim(state, delay));

    public void ResetAnim()
    {
        if (_shown is { } state)
            anim.Play(_clips!.For(state));
    }

    IEnumerable<Wait> DelayPlayAnim(Enums.MinerState state, float delay)
    {
        var askedIn = _stateMachine.currentState;
        yield return Wait.Seconds(GameData.GameSpeed > 0 ? delay / GameData.GameSpeed : 0);

        // A late clip would cut off that of the next state, and with it the event that ends that state.
        if (delay > 0 && !_stateMachine.IsState(askedIn))
            yield break;
        _shown = state;
        anim.Play(_clips!.For(state), restart: state != Enums.MinerState.Dig);
    }

    void UseClipsOfStage(int stage)
    {
        if (_clips?.Stage == stage)
            return;
        _clips = new(stage);
        ResetAnim();
    }

    sealed class Clips(int stage)
    {
        readonly string _idle = $"idle{stage}";
        readonly string _run = $"run{stage}";
        readonly string _down = $"down{stage}";

        public int Stage => stage;
        public string Work { get; } = $"work{stage}";

        public string For(Enums.MinerState state) =>
            state switch
            {
                Enums.MinerState.DigRun or Enums.MinerState.PourRun => _run,
                Enums.MinerState.Pour => _down,
                Enums.MinerState.Dig => Work,
                _ => _idle,
            };
    }
}
