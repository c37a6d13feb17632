namespace Strata.Tools;

/// <summary>One purchase: a stage, or the next level of a property.</summary>
/// <param name="TypeNumber">The facility's type, counted from 1.</param>
/// <param name="Upgrade">Null for the purchase of the stage itself.</param>
/// <param name="Value">A stage's own capacity, or all that the property adds from this level on.</param>
sealed record Rung(int TypeNumber, int Stage, Upgrade? Upgrade, int Level, double Depth, double Cost, int Value);

/// <summary>
/// Lays out all the purchases of a facility in the order meant. Each gets a stretch of the dig, costs the facility's
/// share of that stretch, and brings the capacity that the end of the stretch needs.
/// </summary>
sealed class Ladder
{
    const double LeastGrowth = 1.03;
    const double LeastGainOfNewType = 1.05;

    readonly Facility _facility;
    int _typeNumber;
    int _stageSpace;
    int _addedSpace;
    int _speed;
    int _number;

    /// <summary>The capacity that is enough for this type's last day, when all its speed and number are bought.</summary>
    double _enoughSpace;

    public Ladder(Facility facility)
    {
        _facility = facility;
        double[] depths = [.. facility.Types.SelectMany(type => type.StageDepths), Curves.Layers];
        var next = 0;
        foreach (var type in facility.Types)
        {
            _typeNumber++;
            var lastDemand = facility.Demand(depths[next + type.StageDepths.Length]);
            _enoughSpace =
                lastDemand / ((type.Speed.Base + type.Speed.Levels) * (type.Number.Base + type.Number.Levels));
            for (var stage = 1; stage <= type.StageDepths.Length; stage++)
                AddStage(type, stage, depths[next], depths[++next]);
        }
    }

    public List<Rung> Rungs { get; } = [];

    int Space => _stageSpace + _addedSpace;

    void AddStage(FacilityType type, int stage, double from, double to)
    {
        var offers = Offers(type, stage);
        var stretch = (to - from) / offers.Length;
        for (var i = 0; i < offers.Length; i++)
        {
            var (upgrade, depth) = (offers[i], from + i * stretch);
            var demand = _facility.Demand(depth + stretch);
            var value =
                upgrade is not null ? Buy(upgrade, type, demand)
                : stage == 1 ? BeginType(type, demand)
                : _stageSpace += Growth(demand);
            var level = 1 + Rungs.Count(rung => rung.TypeNumber == _typeNumber && rung.Upgrade == upgrade);
            var cost = Curves.Tidy(
                _facility.CostShare * Curves.WorthBetween(depth, depth + stretch) * (upgrade is null ? 1.5 : 0.85)
            );
            Rungs.Add(new(_typeNumber, stage, upgrade, level, depth, Rungs.Count == 0 ? 0 : cost, value));
        }
    }

    /// <summary>The stage itself, then what it unlocks. The levels of speed and number are spread over the stages.</summary>
    Upgrade?[] Offers(FacilityType type, int stage)
    {
        var locked = _facility.StartsLocked && _typeNumber == 1 ? 1 : 0;
        if (stage <= locked)
            return [null];
        return
        [
            null,
            _facility.Space,
            .. Share(_facility.Number, type.Number.Levels, 0.75),
            .. Share(_facility.Speed, type.Speed.Levels, 0.4),
            _facility.Space,
        ];

        IEnumerable<Upgrade?> Share(Upgrade? upgrade, int levels, double lead)
        {
            var perStage = (double)levels / (type.StageDepths.Length - locked);
            var open = stage - locked;
            return Enumerable.Repeat(upgrade, (int)(open * perStage + lead) - (int)((open - 1) * perStage + lead));
        }
    }

    int BeginType(FacilityType type, double demand)
    {
        var toBeat = LeastGainOfNewType * Space * _speed * _number;
        (_speed, _number, _addedSpace) = (type.Speed.Base, type.Number.Base, 0);
        return _stageSpace =
            _typeNumber == 1
                ? _facility.FirstSpace
                : (int)Curves.Tidy(Math.Max(SpaceFor(demand), toBeat / (_speed * _number)));
    }

    int Buy(Upgrade upgrade, FacilityType type, double demand) =>
        upgrade == _facility.Speed ? ++_speed - type.Speed.Base
        : upgrade == _facility.Number ? ++_number - type.Number.Base
        : _addedSpace += Growth(demand);

    /// <summary>Capacity leaves room for the speed and number to come, so each facility falls short now and then.</summary>
    double SpaceFor(double demand) => Math.Min(demand / (_speed * _number), _enoughSpace);

    int Growth(double demand) => (int)Curves.Tidy(Math.Max(SpaceFor(demand), Space * LeastGrowth) - Space);
}
