namespace Strata.Game;

/// <summary>The reveal of a new miner: his figure, then the banner, then his name and what he can do.</summary>
public sealed class HireNewMinerPop : PanelPop
{
    const float BarSlide = 100;

    public CanvasGroup propertyBar = null!;
    public CanvasGroup nameBar = null!;
    public Widget titleBar = null!;
    public Text txtName = null!;
    public Text txtAlias = null!;

    /// <summary>In the order of <see cref="MinerStat.All"/>.</summary>
    public Text[] txtVals = [];

    // The size and place of the figure.
    public float scale = 0.7f;
    public Vector2 offset;

    public CharacterVO Character { get; set; } = null!;

    protected override void Start() => StartRoutine(Reveal());

    static void SlideIn(CanvasGroup bar, float from)
    {
        var home = bar.Widget.AnchoredPosition.X;
        bar.Widget.SetAnchoredPosX(home + from);
        bar.Widget.SlideXTo(home, 0.3f);
        bar.FadeTo(1, 0.2f);
    }

    IEnumerable<Wait> Reveal()
    {
        MinerPicture.Spawn(Character, container, scale).LocalPosition = new(offset, 0);
        MinerStat.ShowAll(txtVals, Character.LevelVO);
        txtName.Value = Character.CharacterName;
        txtAlias.Value = Character.Title;
        btnClose.image.CatchesPointer = false;
        nameBar.Alpha = propertyBar.Alpha = 0;
        titleBar.LocalScale = Vector3.Zero;

        yield return Wait.Seconds(0.3f);
        yield return Wait.For(titleBar.ScaleTo(1, 0.35f).Ease(Ease.OutBack));

        btnClose.image.CatchesPointer = true;
        SlideIn(nameBar, -BarSlide);
        SlideIn(propertyBar, BarSlide);
    }
}
