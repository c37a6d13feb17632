/*
 * Shows one icon for each fragment of a relic and opens the way to the puzzle once none is
 * missing. RelicPop.MakeRow fills in Index, Relic and ParentPop, which Start and the click depend
 * on. A click goes through ParentPop.Visit, and OnBack runs when that visit closes.
 */
namespace Strata.Game;

/// <summary>The row of a relic in pieces: which of them have been found, and the way to the puzzle.</summary>
public sealed class RelicItem2 : RelicBaseItem
{
    public const float IconPitch = 120;
    const float IconSize = 108;

    public ButtonEffect btnCombine = null!;

    /// <summary>The strip of fragments, which scrolls sideways.</summary>
    public ScrollView scrollView = null!;
    public Node dot = null!;

    bool _isCanCombine;

    public override float Height => 300;

    static RelicAndFragmentModel Model => RelicAndFragmentModel.Instance;

    public void OnClickCombine()
    {
        if (_isCanCombine)
            ParentPop.Visit(Relic, isCompleted: false, OnBack);
    }

    protected override void Start()
    {
        base.Start();
        // Ids count only up to the first -1, so [4, 7, -1, -1] gives two icons.
        bool[] held = [.. Relic.FragmentID.TakeWhile(id => id != -1).Select(id => Model.GetMyFragCount(id) > 0)];
        for (var i = 0; i < held.Length; i++)
            AddIcon(i, held[i] ? $"{Relic.IconName}_{i + 1}" : "frag_none");
        scrollView.Content.Width = IconPitch * held.Length;

        _isCanCombine = dot.Active = btnCombine.image.CatchesPointer = !held.Contains(false);
        btnCombine.Gray = !_isCanCombine;
        btnCombine.onClick += OnClickCombine;
    }

    /// <summary>
    /// Place 0 is centred at 60 and place 1 at 180, which leaves 12 between icons.
    /// </summary>
    void AddIcon(int place, string sprite) =>
        new Widget("img", new Image(iconAtlas.GetSprite(sprite)) { PreserveAspect = true })
            .Sized(IconSize, IconSize)
            .Anchor(Align.Left, IconPitch * (place + 0.5f))
            .OnLayer(Node.Layer)
            .Spawn(scrollView.Content);

    void OnBack()
    {
        // The visit can end without the relic being collected; then this row stays.
        if (Model.IsCollectedRelic(Relic.RelicID))
            ParentPop.CombineSuccess(Index);
    }
}
