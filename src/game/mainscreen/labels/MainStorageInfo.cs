/*
 * Polls the storage on every eighth update while one is in use, and redraws only when the held
 * amount or the capacity has changed.
 */
namespace Strata.Game;

/// <summary>The gauge over the storage, with a pulsing marker when it is full.</summary>
public sealed class MainStorageInfo : Component
{
    const int FramesPerRefresh = 8;

    public Canvas canvas = null!;
    public Slider progressbar = null!;
    public Text txtValue = null!;
    public Node overflow = null!;

    /// <summary>
    /// Starts at the limit, so the first update with a storage in use draws at once instead of
    /// eight updates later.
    /// </summary>
    int _tick = FramesPerRefresh;
    (double Held, double Capacity)? _shown;

    protected override void Start() => overflow.Active = false;

    protected override void Update()
    {
        canvas.Enabled = StorageModel.Instance.CurrentStorage.StorageType != Enums.StorageType.None;
        if (!canvas.Enabled || ++_tick < FramesPerRefresh)
            return;
        _tick = 0;
        var storage = GameManager.Instance.MineStorage;
        // _shown starts as null, which equals no pair, so the first check draws even an empty
        // storage.
        if (_shown != (storage.CurrentStorage, storage.MaxStorage))
            Show(storage.CurrentStorage, storage.MaxStorage);
    }

    void Show(double held, double capacity)
    {
        _shown = (held, capacity);
        progressbar.Value = MathUtil.Share(held, capacity);
        txtValue.Value = MathUtil.OutOf(held, capacity);

        var full = progressbar.Value >= 1;
        // Acts only when full turns to not full or back, so a pulse under way is not started
        // again.
        if (full == overflow.Active)
            return;
        overflow.Active = full;
        if (full)
            overflow.Pulse(seconds: 0.2f);
        else
            overflow.StopPulse();
    }
}
