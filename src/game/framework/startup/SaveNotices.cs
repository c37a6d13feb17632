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

    /// <summary>
    /// Whether the player has yet to read that every copy was damaged; start-up holds the new game back meanwhile.
    /// Other news waits for the dig, where the player sees what came back.
    /// </summary>
    public static bool IsTellingOfANewGame =>
        SaveAlert.Instance is { Kind: SaveNoticeKind.AllDamaged } alert && alert.IsAlive()
        || Instance._waiting.Any(notice => notice.Kind == SaveNoticeKind.AllDamaged);

    /// <summary>Takes what the store has raised at once, rather than at the next poll.</summary>
    public void Poll()
    {
        while (Prefs.TakeNotice() is { } notice)
            _waiting.Enqueue(notice);
        if (!_waiting.TryPeek(out var next) || SaveAlert.Instance.IsAlive() || Place(next.Kind) is not { } place)
            return;
        _waiting.Dequeue();
        var aside = next.SetAside.Count == 0 ? "" : $" ({string.Join(", ", next.SetAside)} kept aside)";
        Log.Info($"Told the player about the save: {next.Kind}{aside}.");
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

    /// <summary>
    /// The start-up screen for the news that a new game begins, before it does; the layer of toasts of the screen in
    /// play for the rest, once the start-up screen is gone, or the tutorial's overlay while it is up.
    /// </summary>
    static Node? Place(SaveNoticeKind kind) =>
        Launch.Instance.IsAlive()
            ? (kind == SaveNoticeKind.AllDamaged && !Launch.Instance.IsLeaving ? Launch.Instance.group.Node : null)
        : UIRoutes.Alive(UIPlace.MainDig) is not null || UIRoutes.Alive(UIPlace.BigTreasureDig) is not null
            ? InFrontOfTheTutorial() ?? UIRoutes.Current.Tips
        : null;

    /// <summary>
    /// The tutorial's overlay lies in front of the screen's own layers and takes every tap but the one it asks for,
    /// so a notice beneath it could be neither read nor closed, and would itself hold back that tap.
    /// </summary>
    static Node? InFrontOfTheTutorial() => GuideController.Instance.IsAlive() ? GuideController.Instance.Node : null;
}
