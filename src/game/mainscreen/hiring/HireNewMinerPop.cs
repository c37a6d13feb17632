/*
 * Plays the reveal of a hired miner as one routine. The controller sets Character in Fill, and
 * Start launches Reveal, which needs it. Reveal prepares the figure, texts and hidden bars without
 * a pause, then pops the banner and slides the two bars in.
 */
namespace Strata.Game;

/// <summary>The reveal of a new miner: his figure, then the banner, then his name and what he can do.</summary>
public sealed class HireNewMinerPop : PanelPop
{
    const float BarSlide = 100;
    const float BarSlideTime = 0.3f;
    const float BarFadeTime = 0.2f;
    const float TitlePopTime = 0.35f;

    public CanvasGroup propertyBar = null!;
    public CanvasGroup nameBar = null!;
    public Widget titleBar = null!;
    public Text txtName = null!;
    public Text txtAlias = null!;

    // In the order of MinerStat.All.
    public Text txtVal1 = null!;
    public Text txtVal2 = null!;
    public Text txtVal3 = null!;
    public Text txtVal4 = null!;

    // The size and place of the figure.
    public float scale = 0.7f;
    public Vector2 offset;

    public CharacterVO Character { get; set; } = null!;

    protected override void Start() => StartRoutine(Reveal());

    static void SlideIn(CanvasGroup bar, float from)
    {
        // The layout's place is the target, and the bar is moved away from it first. With a home
        // of 40 and a from of -100, it starts at -60 and slides back to 40.
        var home = bar.Widget.AnchoredPosition.X;
        bar.Widget.SetAnchoredPosX(home + from);
        bar.Widget.SlideXTo(home, BarSlideTime);
        bar.FadeTo(1, BarFadeTime);
    }

    IEnumerable<Wait> Reveal()
    {
        MinerPicture.Spawn(Character, container, scale).LocalPosition = new(offset, 0);
        MinerStat.ShowAll(Character.LevelVO, txtVal1, txtVal2, txtVal3, txtVal4);
        txtName.Value = Character.CharacterName;
        txtAlias.Value = Character.Title;
        // Taps are ignored until the banner has popped, about 0.65 s in, so a hasty tap cannot
        // close the reveal early.
        btnClose.image.CatchesPointer = false;
        // SlideIn fades to 1 but does not set the starting value, so the bars are made transparent
        // here.
        nameBar.Alpha = propertyBar.Alpha = 0;
        titleBar.LocalScale = Vector3.Zero;

        yield return Wait.Seconds(0.3f);
        yield return Wait.For(titleBar.ScaleTo(1, TitlePopTime).Ease(Ease.OutBack));

        btnClose.image.CatchesPointer = true;
        // Neither slide is awaited: the name comes from the left and the stats from the right at
        // the same time.
        SlideIn(nameBar, -BarSlide);
        SlideIn(propertyBar, BarSlide);
    }
}
