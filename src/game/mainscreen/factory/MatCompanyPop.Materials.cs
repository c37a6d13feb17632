/*
 * Builds the tabs and, under the selected one, a row for each found material of its kind.
 * BuildTabs runs once, before the first ShowMaterials, which marks the tab and rebuilds the whole
 * list. A click on another tab or a new find leads back to ShowMaterials, while an upgrade only
 * refreshes the existing rows through UpdateItems.
 */
namespace Strata.Game;

// The list of found materials, with a tab for each kind.
public sealed partial class MatCompanyPop
{
    public const float RowHeight = 130;

    static readonly string[] _tabLabes = ["岩石", "矿石"];

    public CanvasGroup groupMats = null!;

    /// <summary>A row, whose child 0 is the line under it.</summary>
    public Template matItem = null!;

    /// <summary>A tab, whose child 1 marks it as selected.</summary>
    public Template tabBtn1 = null!;
    public Widget tabContainer = null!;
    public ScrollView mapScrollView = null!;
    public Text txtFoundMat = null!;

    /// <summary>
    /// In the order of _tabLabes, so a position here is also the value of _tabIndex.
    /// </summary>
    readonly List<Node> _tabs = [];
    int _tabIndex;

    public void UpdateItems()
    {
        foreach (var item in mapScrollView.Content.GetAllInChildren<MatCompanyItem>())
        {
            item.CompanyStage = Model.CompanyStage;
            item.UpdateSellPrice();
        }
    }

    void BuildTabs()
    {
        foreach (var (index, label) in _tabLabes.Index())
        {
            var tab = tabBtn1.InstantiateUI(tabContainer);
            tab.GetAllInChildren<Text>().ForEach(text => text.Value = label);
            // The loop makes a new index for each tab, so each handler keeps its own.
            tab.Get<ButtonEffect>().onClick += () => OnClickTab(index);
            _tabs.Add(tab);
        }
    }

    void OnClickTab(int index)
    {
        // A rebuild would also throw the list back to its top.
        if (index == _tabIndex)
            return;
        _tabIndex = index;
        ShowMaterials();
    }

    void ShowMaterials()
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.Children[1].Active = index == _tabIndex;
        txtFoundMat.Value = $"  已发现{_nextNewMatCount}种新材料";

        var content = mapScrollView.Content;
        Util.ClearChildren(content);
        // Kinds count from 1 and tabs from 0: the first tab asks for type 1.
        var ofKind = EarthMaterialModel.Instance.GetEarthMatsByType(_tabIndex + 1);
        var found = ofKind.FindAll(material => EarthMaterialModel.Instance.HaveFindMat(material.EarthMaterialID));
        foreach (var (index, material) in found.Index())
        {
            // Rows are stacked downwards from the top: the third, index 2, stands at -260.
            var row = ((Widget)matItem.InstantiateUI(content)).At(0, -RowHeight * index);
            // Compared with the last material of the kind, found or not. While that one is
            // undiscovered, the lowest visible row keeps its line.
            row.Children[0].Active = material != ofKind[^1];
            var item = row.Get<MatCompanyItem>();
            (item.CompanyStage, item.MaterialVO) = (Model.CompanyStage, material);
        }
        // Three finds give a height of 390, and none gives 0.
        content.Height = RowHeight * found.Count;
        mapScrollView.StopMovement();
        mapScrollView.Offset = 0;
    }
}
