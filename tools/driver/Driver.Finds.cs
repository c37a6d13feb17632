namespace Strata.Tools;

// A player with an open find, or a relic in pieces.
public sealed partial class Driver
{
    /// <summary>A short cut: queues a find as if it had been dug out earlier, and opens it.</summary>
    /// <returns>Its name in the dug queue.</returns>
    public string Unearth(TreasurePositionVO find)
    {
        var name = $"1_{find.PositionIndex}";
        DiggedTreasureModel.Instance.AddTreasure(name);
        UIManager.Instance.ShowDigTreasurePop(name);
        return name;
    }

    /// <summary>Takes an open find to its end: sells it, collects it, or cleans it first.</summary>
    public void DealWith(FindPop pop)
    {
        if (pop is CleanTreasurePop)
            Clean(WaitForCleaning());
        TapWhenReady(
            pop switch
            {
                CleanTreasurePop cleaned => cleaned.EndButton,
                OnlySaleTreasurePop sale => sale.btnSell,
                _ => ((DiggedFragmentPop)pop).btnCollect,
            }
        );
        WaitUntilGone(pop);
    }

    /// <summary>Plays until a relic's scene takes input.</summary>
    public FragmentPop WaitForRelicScene()
    {
        var table = WaitFor<FragmentPop>();
        WaitUntil(() => CanTap(table.btnClose));
        return table;
    }

    /// <summary>Drags every piece to its place, and waits for the relic to be whole.</summary>
    public void Assemble(FragmentPop table)
    {
        for (var tries = 4 * table.Pieces.Count; tries > 0; tries--)
        {
            if (table.Pieces.FirstOrDefault(piece => piece.Body != null) is not { } loose)
                break;
            CarryToItsPlace(table, loose);
            Release();
        }
        WaitUntil(() => table.IsAssembled, within: 2);
    }

    /// <summary>Picks up that piece, or one that lies on top of it, and holds it beside its place by this much.</summary>
    public void CarryToItsPlace(FragmentPop table, FragmentPop.Piece piece, Vector3 offBy = default)
    {
        Press(PointOf(piece.Node));
        if (table.Held is not { } held)
            return;
        var height = table.CarriedAt(Input.Position)!.Value.Y;
        var place = table.modelContainer.ToWorld(held.Place + offBy) with { Y = height };
        MoveTo(table.mainCam.WorldToScreen(place).XY());
        Play(0.6);
    }
}
