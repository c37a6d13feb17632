/*
 * Opens the factory's panel and connects its upgrade and boost buttons to the view's own handlers.
 */
namespace Strata.Game;

/// <summary>Opens the factory's panel.</summary>
public sealed class MatCompanyPopCtr() : PanelCtr<MatCompanyPop>(UIPaths.MatCompanyPop, "view_matcompany_show")
{
    protected override void Bind()
    {
        base.Bind();
        Pop.btnUpgrade.onClick += Pop.OnClickUpgrade;
        Pop.btnVideo.onClick += Pop.OnClickVideo;
    }
}
