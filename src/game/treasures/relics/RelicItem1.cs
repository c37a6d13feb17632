/*
 * Fills an owned relic's row on top of the effect text and fade-in of the base class; Relic must
 * be set before Start, and ParentPop before a click.
 */
namespace Strata.Game;

/// <summary>The row of a relic that the player owns.</summary>
public sealed class RelicItem1 : RelicBaseItem
{
    public Image icon = null!;
    public Text txtInfo = null!;
    public ButtonEffect btnView = null!;

    public override float Height => 250;

    public void OnClickView() => ParentPop.Visit(Relic, isCompleted: true);

    protected override void Start()
    {
        base.Start();
        (txtTitle.Value, txtInfo.Value, icon.Sprite) = (
            Relic.Name,
            Relic.RelicDes,
            iconAtlas.GetSprite(Relic.IconName)
        );
        btnView.onClick += OnClickView;
    }
}
