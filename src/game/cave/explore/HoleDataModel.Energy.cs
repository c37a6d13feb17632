namespace Strata.Game;

// The hero's energy, which comes back by the wall clock, also while the game is closed.
public sealed partial class HoleDataModel
{
    public const int MaxEnergy = 100;
    public const int SecondsPerPoint = 18;
    const int NearlyFull = 99;
    const string EnergyKey = "HoleHeroEnergy";
    const string StampKey = "HoleHeroEnergyTime";

    int? _energy;

    public int HoleHeroEnergy
    {
        get => _energy ??= Saved.Within(EnergyKey, MaxEnergy, 0, MaxEnergy);
        set
        {
            _energy = Math.Clamp(value, 0, MaxEnergy);
            PlayerPrefsJSON.SetInt(EnergyKey, _energy.Value);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float EnergyShare => (float)HoleHeroEnergy / MaxEnergy;

    public bool EnergyIsFull => HoleHeroEnergy >= NearlyFull;

    /// <summary>The countdown to the next point, while recovery is under way.</summary>
    public GameTimer? EnergyTimer { get; private set; }

    /// <summary>The seconds that the player is told to wait for full energy.</summary>
    public int ResetTimes =>
        EnergyTimer is null ? 0 : EnergyTimer.Duration + SecondsPerPoint * (MaxEnergy - HoleHeroEnergy);

    /// <summary>The Unix second from which the next point is counted.</summary>
    public int EnergyTime
    {
        set => PlayerPrefsJSON.SetInt(StampKey, value);
    }

    /// <summary>Credits every full period since the stamp, and counts down to the end of the present one.</summary>
    public void CalEnergyTimeAndCount()
    {
        if (HoleHeroEnergy >= MaxEnergy)
            return;
        var now = GameTimer.From1970Timestamp();
        var (points, begun) = Math.DivRem(now - Saved.Moment(StampKey, now), SecondsPerPoint);
        ChangeEnergyCount(points);
        if (HoleHeroEnergy < MaxEnergy)
        {
            EnergyTime = now - begun;
            EnergyTimer = new(SecondsPerPoint - begun, TimeComplete);
        }
        PlayerPrefsJSON.Save();
    }

    public void TimeComplete()
    {
        EnergyTimer = null;
        CalEnergyTimeAndCount();
    }

    public void InstantRecoverEnergy()
    {
        HoleHeroEnergy = MaxEnergy;
        EnergyTimer = null;
    }

    public void ChangeEnergyCount(int count) => HoleHeroEnergy += count;

    public void OnUpdate()
    {
        if (GameData.IsInMainScene)
            EnergyTimer?.Update();
    }

    void StartRecovery()
    {
        CalEnergyTimeAndCount();
        Timer.Instance.Remove(this);
        Timer.Instance.TickCall(this, OnUpdate, delay: 0, during: 1, times: -1);
    }
}
