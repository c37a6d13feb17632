/*
 * Polls the hall's income on every eleventh update, hides the tag while there is none, and formats
 * the amount again only when it has changed.
 */
namespace Strata.Game;

/// <summary>The tag over the hall that shows the income waiting there.</summary>
public sealed class MainExhibitionHallInfo : Component
{
    const int FramesPerRefresh = 11;

    public Canvas canvas = null!;
    public Text txtMoney = null!;

    int _tick;
    /// <summary>
    /// Starts at 0, which needs no text because the canvas is off then.
    /// </summary>
    double _shown;

    protected override void Start() => canvas.Enabled = false;

    protected override void Update()
    {
        if (++_tick < FramesPerRefresh)
            return;
        _tick = 0;
        var income = ExhibitionHallIncome.Instance.HallIncome;
        canvas.Enabled = income > 0;
        if (income != _shown)
            txtMoney.Value = MathUtil.NumberString(_shown = income);
    }
}
