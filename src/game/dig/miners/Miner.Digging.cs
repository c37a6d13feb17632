/*
 * Gives a miner his cube and turns the blows of his work clip into carried dirt. The site
 * dispatches a cube through RequestTargetCube; the clip's event then comes in at DiggingEvent, and
 * DigDirt picks the next state from the bag and the cube. TargetCube, LastDigPos and
 * LastDigFinished outlive the state: MinerDigRunState reads them to go back to a half-dug cube or
 * ask for another.
 */
namespace Strata.Game;

// Taking a cube, and striking it.
public partial class Miner
{
    const string PuffPath = "Vfx/scene_vfx_dig_1";
    const int PuffBatch = 5;
    const float PuffPallor = 0.3f;
    const double CriticalFactor = 2;

    public Cube? TargetCube { get; set; }

    /// <summary>Where his cube was when he was given it.</summary>
    public Cell3 LastDigPos { get; set; } = Consts.NegativePos;

    /// <summary>He is done with his last cube, one way or another.</summary>
    public bool LastDigFinished { get; set; }

    /// <summary>He has a cube, and its layer has not been recycled under him.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(TargetCube))]
    public bool HasTarget => TargetCube != null && TargetCube.pos == LastDigPos;

    public bool RequestTargetCube()
    {
        TargetCube = Site.DispatchCube(this);
        TargetCube?.cubeState = Enums.CubeState.Digging;
        return TargetCube != null;
    }

    public void SetLastDigFinish() => LastDigFinished = true;

    public void ForceChangeMinerState()
    {
        SetLastDigFinish();
        _stateMachine.ChangeState(RequestTargetCube() ? MinerDigRunState.Instance() : MinerIdleState.Instance());
    }

    /// <summary>
    /// Clips change a frame or more after the state does, so a work clip can still fire once he has
    /// left the dig state. Such a blow is dropped.
    /// </summary>
    public void DiggingEvent()
    {
        if (_stateMachine.IsState(MinerDigState.Instance()))
            DigDirt();
    }

    public void DigDirt()
    {
        if (!HasTarget || Strike(TargetCube) is not { } dirt)
        {
            (TargetCube, LastDigFinished) = (null, true);
            _stateMachine.ChangeState(MinerDigRunState.Instance());
            return;
        }

        // The bag is filled before IsFull is read. A full bag wins over a finished cube; if the
        // cube is unfinished, TargetCube stays set and he returns to it after pouring.
        AddDirt(dirt);
        if (LastDigFinished)
        {
            Site.UpgradeMappingCube(TargetCube);
            TargetCube = null;
        }
        if (dirtCarried.IsFull)
            _stateMachine.ChangeState(Site.FullBagState);
        else if (LastDigFinished)
            _stateMachine.ChangeState(MinerDigRunState.Instance());
    }

    Dirt? Strike(Cube cube)
    {
        if (GameData.IsInMainScene && GameData.IsPlayDigAudio)
            AudioManager.Instance.PlaySoundEffect("Audio/Dig");

        var relics = RelicAndFragmentModel.Instance.GetEffectValue(Enums.RelicEffectType.MinerDigPower);
        // Strength 10 with a relic factor of 1.5 and a divisor of 3 gives 5, or 10 on a critical
        // blow. With room for 4, the cube is asked for 4.
        var power = Level.Strength * relics / cube.layer.Material.StrengthDivisor;
        if (Level.CriticalRate > Consts.GetLuckyDig())
            power *= CriticalFactor;

        ThrowPuff(cube);
        var dirt = cube.Dig(Math.Min(power, dirtCarried.Room), CurrentStorge, MaxStorge, out var digFinish);
        LastDigFinished = digFinish;
        return dirt;
    }

    void ThrowPuff(Cube cube)
    {
        var puff = ObjectPoolManager.Instance.Get(Resources.Get<Template>(PuffPath), PuffBatch).Get<ParticleSystem>();
        puff.Node.Position = new(cube.pos.X, cube.Top, cube.pos.Z);
        puff.Tint = cube.layer.Color.Lighter(PuffPallor);
        Site.AddParticle(puff);
    }
}
