namespace Strata.Game;

// His clips: four for each stage of his equipment. Their events are what makes him dig and pour.
public partial class Miner
{
    int? _stage;
    string _workClip = "";

    /// <summary>The clip last started, without its stage.</summary>
    string? _animName;

    /// <summary>A factor on the speed of his clips.</summary>
    public float ExtraSpeed { get; set; } = 1;

    public bool IsSwinging => anim.CurrentClip == _workClip;

    /// <summary>Starts the state's clip after a delay in the dig's time, and never before the next frame.</summary>
    public void PlayAnim(Enums.MinerState state, float delay = 0) => StartRoutine(DelayPlayAnim(state, delay));

    public void ResetAnim()
    {
        if (_animName != null)
            anim.Play(_animName + _stage);
    }

    static string AnimNameOf(Enums.MinerState state) =>
        state switch
        {
            Enums.MinerState.DigRun or Enums.MinerState.PourRun => "run",
            Enums.MinerState.Pour => "down",
            Enums.MinerState.Dig => "work",
            _ => "idle",
        };

    IEnumerable<Wait> DelayPlayAnim(Enums.MinerState state, float delay)
    {
        var askedIn = _stateMachine.currentState;
        yield return Wait.Seconds(GameData.GameSpeed > 0 ? delay / GameData.GameSpeed : 0);

        // A late clip would cut off that of the next state, and with it the event that ends that state.
        if (delay > 0 && !_stateMachine.IsState(askedIn))
            yield break;
        _animName = AnimNameOf(state);
        anim.Play(_animName + _stage, restart: state != Enums.MinerState.Dig);
    }

    void UseClipsOfStage(int stage)
    {
        if (_stage == stage)
            return;
        (_stage, _workClip) = (stage, AnimNameOf(Enums.MinerState.Dig) + stage);
        ResetAnim();
    }
}
