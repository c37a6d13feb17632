/*
 * Chooses the game's speed and keeps the energy gauge. InitSpeed has to run first, as it loads the
 * settings, resumes a video speed-up that has time left and binds the buttons. EnergyUpdate then
 * picks one of three states each time: the video's speed-up while its timer exists, draining while
 * the button is held, refilling otherwise. The video's speed-up borrows the pressed look of the
 * manual button through OnStartManualAcc and OnEndManualAcc, so Engaged and Released are raised
 * for it as well.
 */
namespace Strata.Game;

/// <summary>
/// Sets the speed of either dig: faster while the button is held and energy lasts, and faster still for a while after
/// a video. Both digs share its saved state.
/// </summary>
public sealed class SpeedUp : Component
{
    const string KEY_ACC_ENERGY = "acc_energy";
    const string KEY_AUTO_ACC = "auto_accelerate";
    const float TickSeconds = 0.05f;
    const float SecondsBetweenSaves = 1;

    public SpeedGauge gauge = null!;

    float _SpeedUpEnergyMaxValue;
    float _SpeedUpMultiply;
    float _SpeedUpEnergyCost;
    float _SpeedUpEnergyRecovery;
    int _SuperSpeedUpTime;
    float _SuperSpeedUpMultiply;

    /// <summary>
    /// Not null only while the video's speed-up runs, which is how EnergyUpdate recognises that
    /// state.
    /// </summary>
    GameTimer? _gameAccTimer;
    float _currAccEnergy;
    bool _isManualAcc;
    float _energyCostTick;
    float _energyRecoverTick;
    float _energySaveTickPerSec;

    public event Action? Engaged;

    /// <summary>Raised in every frame in which the player holds the button.</summary>
    public event Action? Held;
    public event Action? Released;
    public event Action? RanOut;

    /// <summary>How long the present press has lasted.</summary>
    public float energyTimer { get; private set; }

    /// <summary>When the video's speed-up ends, in Unix seconds.</summary>
    static int AutoAccSavedTime
    {
        get => PlayerPrefsJSON.GetInt(KEY_AUTO_ACC, 0, min: 0);
        set => Saved.Put(KEY_AUTO_ACC, value);
    }

    /// <summary>
    /// Full when nothing is saved. The maximum must be loaded before this is read.
    /// </summary>
    float AccSavedEnergy
    {
        get => PlayerPrefsJSON.GetFloat(KEY_ACC_ENERGY, _SpeedUpEnergyMaxValue, 0, _SpeedUpEnergyMaxValue);
        set => Saved.Put(KEY_ACC_ENERGY, value);
    }

    public void InitSpeed()
    {
        var globals = GlobalModel.Instance;
        _SpeedUpEnergyMaxValue = globals.GetValue("SpeedUpEnergyMaxValue");
        _SpeedUpMultiply = globals.GetValue("SpeedUpMultiply");
        // The setting is per second and is turned into an amount per tick: 10 becomes 0.5.
        _SpeedUpEnergyCost = globals.GetValue("SpeedUpEnergyCost") * TickSeconds;
        _SpeedUpEnergyRecovery = globals.GetValue("SpeedUpEnergyRecovery") * TickSeconds;
        _SuperSpeedUpTime = (int)globals.GetValue("SuperSpeedUpTime");
        _SuperSpeedUpMultiply = globals.GetValue("SuperSpeedUpMultiply");

        gauge.PutOutFlames();
        // Needs the multiplier loaded above, which RunSuper applies at once.
        if (GameTimer.SecondsUntil(AutoAccSavedTime, _SuperSpeedUpTime) is var left and > 0)
            RunSuper(left);
        SetEnergy(AccSavedEnergy);

        // Handlers are added and not replaced, so a second call would make each press count twice.
        gauge._btnManualAcc.onMouseDown += OnStartManualAcc;
        gauge._btnManualAcc.onMouseUp += OnEndManualAcc;
        gauge._btnVideoAcc.onClick += OnClickAutoAcc;
    }

    public void EnergyUpdate()
    {
        // Comes before the test because the update may end the speed-up and clear the field, in
        // which case this same call goes on to refill.
        _gameAccTimer?.Update();
        if (_gameAccTimer != null)
        {
            // Parts of a tick gathered earlier do not count once the speed-up is over.
            _energyCostTick = _energyRecoverTick = 0;
            GameData.GameSpeed = _SuperSpeedUpMultiply;
            gauge._videoAccText.Value = _gameAccTimer.GetTimeString2();
        }
        else if (_isManualAcc)
            Drain();
        else
            Refill();

        // Stands last so that a pause overrides whatever speed was chosen above.
        if (GameData.IsGamePause)
            GameData.GameSpeed = 0;
    }

    public void OnStartManualAcc()
    {
        _isManualAcc = true;
        gauge.Rev();
        Engaged?.Invoke();
    }

    public void OnEndManualAcc()
    {
        _isManualAcc = false;
        gauge.Idle();
        Released?.Invoke();
        // Cleared after Released, so that its listeners can still read how long the press lasted.
        energyTimer = 0;
    }

    public void OnClickAutoAcc() => UIManager.AddPopup(new SpeedAlertPopCtr(OnOfferAnswered));

    /// <summary>Starts the speed-up that a video earns, with a full gauge.</summary>
    public void StartAutoAcc()
    {
        // Saved as a moment and not as a remainder, so the time runs on while the game is closed.
        AutoAccSavedTime = GameTimer.From1970Timestamp() + _SuperSpeedUpTime;
        AccSavedEnergy = _currAccEnergy = _SpeedUpEnergyMaxValue;
        // The bar glides to full here, where SetEnergy would make it jump.
        gauge._manualAccProgress.FillTo(1, 0.5f).Delay(0.1f).Ease(Ease.OutCubic);
        RunSuper(_SuperSpeedUpTime);
    }

    /// <summary>
    /// Gives at most one tick a call and starts again from 0: with frames of 0.02 and a period of
    /// 0.05, the third frame ticks at 0.06.
    /// </summary>
    static bool Ticks(ref float clock, float period)
    {
        clock += Time.Delta;
        if (clock < period)
            return false;
        clock = 0;
        return true;
    }

    void Drain()
    {
        _energyRecoverTick = 0;
        energyTimer += Time.Delta;
        Held?.Invoke();
        // With an empty gauge a held button still raises Held but earns no speed, and nothing
        // refills until it is let go.
        if (_currAccEnergy <= 0)
            return;

        GameData.GameSpeed = _SpeedUpMultiply;
        if (!Ticks(ref _energyCostTick, TickSeconds))
            return;
        ChangeEnergy(-_SpeedUpEnergyCost);
        if (_currAccEnergy > 0)
            return;
        GameData.GameSpeed = 1;
        // Running out counts as letting go: the next frame refills even under a resting finger,
        // and only a new press drains again. Released is raised before RanOut.
        OnEndManualAcc();
        RanOut?.Invoke();
    }

    void Refill()
    {
        GameData.GameSpeed = 1;
        energyTimer = _energyCostTick = 0;
        // The clock stands still while the gauge is full, because the first test fails.
        if (_currAccEnergy < _SpeedUpEnergyMaxValue && Ticks(ref _energyRecoverTick, TickSeconds))
            ChangeEnergy(_SpeedUpEnergyRecovery);
    }

    /// <summary>Saves at once when the gauge is empty or full, and only now and then in between.</summary>
    void ChangeEnergy(float change)
    {
        // Clamping lands exactly on the bounds, which the equality tests below depend on: 0.3 less
        // 0.5 gives 0.
        SetEnergy(Math.Clamp(_currAccEnergy + change, 0, _SpeedUpEnergyMaxValue));
        var atBound = _currAccEnergy == 0 || _currAccEnergy == _SpeedUpEnergyMaxValue;
        if (atBound || Ticks(ref _energySaveTickPerSec, SecondsBetweenSaves))
            AccSavedEnergy = _currAccEnergy;
    }

    /// <summary>
    /// Changes the gauge and its bar but saves nothing; that is left to the callers.
    /// </summary>
    void SetEnergy(float energy)
    {
        _currAccEnergy = energy;
        gauge._manualAccProgress.FillAmount = MathUtil.Share(energy, _SpeedUpEnergyMaxValue);
    }

    void OnOfferAnswered(bool watched)
    {
        if (watched)
            StartAutoAcc();
    }

    /// <summary>
    /// Serves both a fresh reward, with the full time, and one resumed at the start, with what is
    /// left of it.
    /// </summary>
    void RunSuper(int seconds)
    {
        _gameAccTimer = new(seconds, OnAutoAccTimeOver);
        GameData.GameSpeed = _SuperSpeedUpMultiply;
        gauge.AutoAccStartEffect(_gameAccTimer.GetTimeString2());
        OnStartManualAcc();
    }

    void OnAutoAccTimeOver()
    {
        // Cleared first, since the rest of the class takes a timer here to mean that the speed-up
        // still runs.
        _gameAccTimer = null;
        GameData.GameSpeed = 1;
        gauge.AudtoAccEndEffect();
        OnEndManualAcc();
    }
}
