namespace Strata.Game;

// The three buttons that count treasures: relics to assemble, antiques not yet seen, and finds not yet opened.
public sealed partial class MainPageCtr
{
    const float DotTime = 0.15f;

    // Child 0 of each is its counter dot, and the dot's child 0 the number.
    public ButtonEffect btnFragment = null!;
    public ButtonEffect btnBag = null!;

    public ButtonEffect _btnNewTreasure = null!;
    public Text _txtNewTreasure = null!;

    public void OnClickRelic() => UIManager.ShowPop(new RelicPopCtr());

    public void OnClickTreasureBag() => UIManager.ShowPop(new TreasureBagPopCtr());

    public void OnClickNewTreasure() => UIManager.Instance.ShowFirstDugTreasure();

    /// <summary>Runs every frame, and so overrules the tutorial's presets.</summary>
    public void DiggedTreasureUpdate() => _btnNewTreasure.Node.Active = DiggedTreasureModel.Instance.HaveTreasure();

    static void InitDot(ButtonEffect button, int count)
    {
        var dot = button.Node.Children[0];
        WriteCount(dot, count);
        dot.Active = count > 0;
    }

    static void ChangeDot(ButtonEffect button, int count)
    {
        var dot = button.Node.Children[0];
        dot.KillTweens();
        if (count == 0)
        {
            WriteCount(dot, 0);
            dot.ScaleTo(0, DotTime).Ease(Ease.InBack);
            return;
        }

        // An empty dot grows with its new number, instead of showing a 0 first.
        if (!dot.Active || dot.LocalScale.X == 0)
            WriteCount(dot.Scaled(0), count);
        dot.Active = true;
        dot.ScaleTo(1, DotTime).Delay(0.5f).Ease(Ease.OutBack).Then(() => WriteCount(dot, count));
    }

    static void WriteCount(Node dot, int count) => dot.Children[0].Get<Text>().Value = $"{count}";

    void InitCounters()
    {
        InitDot(btnFragment, RelicAndFragmentModel.Instance.GetCanCombineRelicCount());
        InitDot(btnBag, TreasureBagModel.Instance.GetNewTreasureCount());
        _txtNewTreasure.Value = $"{DiggedTreasureModel.Instance.GetDiggedTreasureCount()}";

        RelicAndFragmentModel.Instance.OnRelicChanged = OnRelicChanged;
        TreasureBagModel.Instance.OnFoundNewTreaure = OnBagTreasureChanged;
        DiggedTreasureModel.Instance.OnTempTreasureChanged = OnTempTreasureChanged;

        btnFragment.onClick += OnClickRelic;
        btnBag.onClick += OnClickTreasureBag;
        _btnNewTreasure.onClick += OnClickNewTreasure;
    }

    void ReleaseCounters()
    {
        RelicAndFragmentModel.Instance.OnRelicChanged -= OnRelicChanged;
        TreasureBagModel.Instance.OnFoundNewTreaure -= OnBagTreasureChanged;
        DiggedTreasureModel.Instance.OnTempTreasureChanged -= OnTempTreasureChanged;
    }

    void OnRelicChanged(int count) => ChangeDot(btnFragment, count);

    void OnBagTreasureChanged(int count) => ChangeDot(btnBag, count);

    void OnTempTreasureChanged(int count)
    {
        _txtNewTreasure.Value = $"{count}";
        var picture = _btnNewTreasure.Node.Children[0];
        picture.KillTweens();
        new Sequence(picture)
            .Append(picture.ScaleTo(0.9f, 0.1f))
            .Append(picture.ScaleTo(1, DotTime).Ease(Ease.OutBack));
    }
}
