namespace Strata.Game;

/// <summary>
/// Hears what the store has to tell the player about the save, and tells it once, where the player can see it: on the
/// start-up screen, before a new game begins, or over whatever screen is in play.
/// </summary>
public sealed class SaveNotices : Service<SaveNotices>
{
    const float PollTime = 0.5f;

    readonly Queue<SaveNotice> _waiting = new();
    float _untilPoll;

    /// <summary>Whether a notice is open or waits to be shown; start-up holds the new game back meanwhile.</summary>
    public static bool IsTelling => SaveAlert.Instance.IsAlive() || Instance._waiting.Count > 0;

    /// <summary>Takes what the store has raised at once, rather than at the next poll.</summary>
    public void Poll()
    {
        while (Prefs.TakeNotice() is { } notice)
            _waiting.Enqueue(notice);
        if (_waiting.Count == 0 || SaveAlert.Instance.IsAlive() || Place() is not { } place)
            return;
        var next = _waiting.Dequeue();
        Log.Info($"Told the player about the save: {next.Kind} ({string.Join(", ", next.SetAside)} kept aside).");
        SaveAlert.Show(place, next);
    }

    protected override void Update()
    {
        _untilPoll -= Time.UnscaledDelta;
        if (_untilPoll > 0)
            return;
        _untilPoll = PollTime;
        Poll();
    }

    /// <summary>The start-up screen while it stands, and afterwards the layer of toasts of the screen in play.</summary>
    static Node? Place() =>
        Launch.Instance.IsAlive() ? (Launch.Instance.IsLeaving ? null : Launch.Instance.group.Node)
        : UIRoutes.Alive(UIPlace.MainDig) is not null || UIRoutes.Alive(UIPlace.BigTreasureDig) is not null
            ? UIRoutes.Current.Tips
        : null;
}
