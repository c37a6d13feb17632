namespace Strata.Game;

// Keeps pops from getting between the player and the hole, where he could neither use nor close them.
public abstract partial class Lesson
{
    const float NewTreasureDelay = 1;

    Node? _pop;
    bool _isFindOpen;
    bool _leadsToFind;

    protected static PopupManager Pops => UIManager.Instance.popUpManager;

    static Node? TopPop => Pops.Node.Children is [.., var top] ? top : null;

    /// <summary>A find whose pop goes this way stays behind the new-treasure button.</summary>
    protected static void DropPops()
    {
        Pops.ClearQueue(clearPops: true);
        Hud.ShowMainPageEffect(0);
    }

    /// <summary>Whether this is the pop that the step leads to. No other may open while it leads.</summary>
    protected virtual bool Awaits(Node pop) => _leadsToFind && pop.Find<FindPop>() != null;

    /// <summary>A find was dug in the instant in which the step stopped the dig, and has closed every other pop.</summary>
    protected virtual void OnLateFind() { }

    /// <summary>Points at the new-treasure button, for a find that was dug earlier.</summary>
    protected void LeadToQueuedFind()
    {
        _leadsToFind = true;
        Lead()
            .Wait(NewTreasureDelay)
            .Call(() => Mask.ShowFinger(FrameHudButton(Hud._btnNewTreasure, Hud.BtnNewTreasureWorldPos)));
    }

    void WatchPops()
    {
        var pop = TopPop;
        if (pop == _pop)
            return;
        var (wasFindOpen, isFind) = (_isFindOpen, pop?.Find<FindPop>() != null);
        (_pop, _isFindOpen) = (pop, false);
        if (IsLeading && pop != null && !Awaits(pop))
        {
            DropPops();
            if (isFind && !IsGoalSaved)
                OnLateFind();
        }
        else if (isFind)
            OnFindOpened();
        else if (wasFindOpen && !IsLeading)
            WaitOn();
    }

    /// <summary>Any find can be dealt with in peace. One that the step has more to say about sends a message next.</summary>
    void OnFindOpened()
    {
        LetGo();
        PauseWorld();
        (_isFindOpen, _leadsToFind) = (true, false);
    }
}
