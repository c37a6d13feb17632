/*
 * Holds what a miner's shared states need: his site, level, bag, skin, animator and state machine.
 * MinerInit must run before MinerUpdate, which steps the current state once a frame. Methods that
 * change the bag or the level end in UpgradeClod, so the visible load follows the bag. The lift
 * and the clip events come in through CarrierArrived and PourFinish, which choose the next state.
 */
namespace Strata.Game;

/// <summary>A hired character at work in a pit. His states decide what he does; everything they need is kept here.</summary>
public partial class Miner : Component, IComparable
{
    static readonly Vector3 PitCenter = new(6, 0, 6);

    public ParticleSystem? pourParticle;

    /// <summary>While this part is worn the load shows as <see cref="clod1"/>, otherwise as <see cref="clod5"/>.</summary>
    public Node back1 = null!;
    public Node clod1 = null!;
    public Node clod5 = null!;
    public Animator anim = null!;
    public CharacterSkin skin = null!;

    StateMachine _stateMachine = null!;

    public IDigSite Site { get; private set; } = null!;
    public CharacterVO CharacterVo { get; set; } = null!;
    public CharacterLevelVO Level => CharacterVo.LevelVO;
    public MaterialBag dirtCarried { get; } = new();
    public double MaxStorge => dirtCarried.Capacity;
    public double CurrentStorge => dirtCarried.Total;

    /// <summary>How long he has been waiting for the lift.</summary>
    public float WaitTimer { get; set; }

    public StateMachine GetFSM() => _stateMachine;

    /// <summary>
    /// The node must already hang below the pit's node, since the site is looked up among its
    /// parents.
    /// </summary>
    public void MinerInit(CharacterVO vo)
    {
        Site = Node.FindInParents<IDigSite>()!;
        _stateMachine = NewStateMachine();
        Node.LocalPosition = PitCenter;
        MinerLocation = PitGrid.Nearest(PitCenter);
        UpgradeMiner(vo);
    }

    public void MinerUpdate()
    {
        // The cell is refreshed first because states plan their walks from it. Height is set after
        // the step, since walking writes whole cell centres into the position.
        MinerLocation = PitGrid.Nearest(Node.LocalPosition);
        _stateMachine.StateMachineUpdate();
        Node.LocalPosition = Node.LocalPosition with { Y = Site.Map.GroundAt(MinerLocation) };
        anim.Speed = ExtraSpeed * GameData.GameSpeed;
    }

    public void UpgradeMiner(CharacterVO vo)
    {
        CharacterVo = skin.CharacterVO = vo;
        skin.ChangeSkin();
        dirtCarried.Capacity = Level.Space;
        UseClipsOfStage(Level.Stage);
        // Comes after ChangeSkin, because the choice of clod depends on whether back1 is active.
        UpgradeClod();
    }

    public void AddDirt(Dirt d)
    {
        dirtCarried.Add(d);
        UpgradeClod();
    }

    public void ClearAllDirt()
    {
        dirtCarried.Clear();
        UpgradeClod();
    }

    public void PourInto(MaterialBag target)
    {
        GameManager.DirtPass(dirtCarried, target);
        UpgradeClod();
    }

    /// <summary>
    /// A refusal leaves him waiting at the slot, with his bag as it was.
    /// </summary>
    public void CarrierArrived() =>
        _stateMachine.ChangeState(Site.PourRequest(this) ? MinerPourState.Instance() : MinerPourWaitState.Instance());

    /// <summary>
    /// A late clip event outside a pouring state is ignored. If the pour made no room he waits; a
    /// bag that is even partly emptied sends him back to dig.
    /// </summary>
    public void PourFinish()
    {
        if (_stateMachine.currentState is MinerPouringState)
            _stateMachine.ChangeState(dirtCarried.IsFull ? MinerPourWaitState.Instance() : MinerDigRunState.Instance());
    }

    /// <summary>Whoever has waited longest comes first.</summary>
    public int CompareTo(object? other) => other is Miner miner ? miner.WaitTimer.CompareTo(WaitTimer) : -1;

    /// <summary>
    /// The first state is not entered, so no clip starts until the first ChangeState.
    /// </summary>
    protected virtual StateMachine NewStateMachine() => new(this, MinerGameInitState.Instance(), null);

    void UpgradeClod()
    {
        clod1.Active = !dirtCarried.IsEmpty && back1.Active;
        clod5.Active = !dirtCarried.IsEmpty && !back1.Active;
    }
}
