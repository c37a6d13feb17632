namespace Strata.Game;

/// <summary>A row of the relic list. The rows fade in one after another.</summary>
public abstract class RelicBaseItem : WidgetComponent
{
    const float Stagger = 0.1f;

    public CanvasGroup group = null!;

    /// <summary>The pictures of the relics and of their fragments.</summary>
    public SpriteAtlas iconAtlas = null!;
    public Text txtTitle = null!;
    public Text txtEff = null!;

    public RelicPop ParentPop { get; set; } = null!;
    public RelicVO Relic { get; set; } = null!;
    public int Index { get; set; }
    public float DelayShow { get; set; }
    public abstract float Height { get; }

    protected override void Start()
    {
        txtEff.Value = Relic.RelicEffectDes;
        group.Alpha = 0;
        group.FadeTo(1, 0.15f).Delay(DelayShow + Stagger * Index);
    }
}
