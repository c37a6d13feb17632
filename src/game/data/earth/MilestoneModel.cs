namespace Strata.Game;

/// <summary>The depths worth looking forward to.</summary>
public sealed class MilestoneModel : TableModel<MilestoneModel>
{
    MilestoneVO[] _milestones = [];
    int _index;

    /// <summary>The first milestone below this depth, or null after the last. The search never goes back.</summary>
    public MilestoneVO? GetNextMilestone(int depth)
    {
        for (var i = _index; i < _milestones.Length; i++)
        {
            if (_milestones[i].Depth > depth)
                return _milestones[_index = i];
        }
        return null;
    }

    /// <summary>The deepest, which a dig past it still looks back on.</summary>
    public MilestoneVO? Last => _milestones.LastOrDefault();

    protected override void Load() => _milestones = Table.Load<MilestoneVO>("Milestone");
}
