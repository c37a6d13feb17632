/*
 * Keeps the numbers on the relic, bag and new-treasure buttons in step with their models. Each
 * Init method writes the first count without animation and installs a callback on its model. Later
 * changes arrive through these callbacks and are animated, the two dots by ChangeDot.
 * ReleaseCounters takes the callbacks away again.
 */
namespace Strata.Game;

// The three buttons that count treasures: relics to assemble, antiques not yet seen, and finds not yet opened.
public sealed partial class MainPageCtr
{
    const float DotTime = 0.15f;
    const float PressTime = 0.1f;

    public ButtonEffect btnFragment = null!;
    public ButtonEffect btnBag = null!;

    public ButtonEffect _btnNewTreasure = null!;
    public Text _txtNewTreasure = null!;

    /// <summary>
    /// Both dots are built alike: child 0 of the button is the dot, and child 0 of the dot is its
    /// number.
    /// </summary>
    Node _fragDot => btnFragment.Node.Children[0];
    Text _fragDotText => _fragDot.Children[0].Get<Text>();
    Node _bagDot => btnBag.Node.Children[0];
    Text _bagDotText => _bagDot.Children[0].Get<Text>();

    public void OnClickRelic() => UIManager.ShowPop(new RelicPopCtr());

    public void OnClickTreasureBag() => UIManager.ShowPop(new TreasureBagPopCtr());

    public void OnClickNewTreasure() => UIManager.Instance.ShowFirstDugTreasure();

    /// <summary>Runs every frame, and so overrules the tutorial's presets.</summary>
    public void DiggedTreasureUpdate() => _btnNewTreasure.Node.Active = DiggedTreasureModel.Instance.HaveTreasure();

    /// <summary>
    /// Shows the count at once, as there is no earlier number to change from.
    /// </summary>
    static void InitDot(Node dot, Text number, int count)
    {
        number.Value = $"{count}";
        dot.Active = count > 0;
    }

    static void ChangeDot(Node dot, Text number, int count)
    {
        // Stops a change still under way, so that two tweens do not pull at the scale together.
        dot.KillTweens();
        if (count == 0)
        {
            number.Value = "0";
            // The dot shrinks to nothing but stays active, which is why the test for an empty dot
            // below looks at the scale as well as the flag.
            dot.ScaleTo(0, DotTime).Ease(Ease.InBack);
            return;
        }

        // An empty dot grows with its new number, instead of showing a 0 first.
        if (!dot.Active || dot.LocalScale.X == 0)
            (dot.LocalScale, number.Value) = (Vector3.Zero, $"{count}");
        dot.Active = true;
        // A visible dot keeps its old number until the tween ends, 0.65 s later: going from 2 to
        // 3, it reads 2 until then. A dot that was empty already carries the new number, and
        // writing it again changes nothing.
        dot.ScaleTo(1, DotTime).Delay(0.5f).Ease(Ease.OutBack).Then(() => number.Value = $"{count}");
    }

    void InitRelic()
    {
        InitDot(_fragDot, _fragDotText, RelicAndFragmentModel.Instance.GetCanCombineRelicCount());
        // Assigned and not added, so this page takes the place of any earlier listener.
        RelicAndFragmentModel.Instance.OnRelicChanged = OnRelicChanged;
    }

    void InitBag()
    {
        InitDot(_bagDot, _bagDotText, TreasureBagModel.Instance.GetNewTreasureCount());
        TreasureBagModel.Instance.OnFoundNewTreaure = OnBagTreasureChanged;
    }

    void InitDiggedTreasure()
    {
        _txtNewTreasure.Value = $"{DiggedTreasureModel.Instance.GetDiggedTreasureCount()}";
        DiggedTreasureModel.Instance.OnTempTreasureChanged = OnTempTreasureChanged;
        _btnNewTreasure.onClick += OnClickNewTreasure;
    }

    void ReleaseCounters()
    {
        // Removes this page's callbacks only. If another page has assigned its own since, the
        // subtraction finds no match and leaves that one in place.
        RelicAndFragmentModel.Instance.OnRelicChanged -= OnRelicChanged;
        TreasureBagModel.Instance.OnFoundNewTreaure -= OnBagTreasureChanged;
        DiggedTreasureModel.Instance.OnTempTreasureChanged -= OnTempTreasureChanged;
    }

    void OnRelicChanged(int count) => ChangeDot(_fragDot, _fragDotText, count);

    void OnBagTreasureChanged(int count) => ChangeDot(_bagDot, _bagDotText, count);

    void OnTempTreasureChanged(int count)
    {
        // Written at once, unlike the dots' numbers; only the picture moves.
        _txtNewTreasure.Value = $"{count}";
        var picture = _btnNewTreasure.Node.Children[0];
        // Without this, quick finds in a row would leave several sequences working on the same
        // scale.
        picture.KillTweens();
        new Sequence(picture)
            .Append(picture.ScaleTo(0.9f, PressTime))
            .Append(picture.ScaleTo(1, DotTime).Ease(Ease.OutBack));
    }
}
