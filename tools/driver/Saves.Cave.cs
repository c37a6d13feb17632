namespace Strata.Tools;

// Saves from which a cave can be entered.
public sealed partial class Saves
{
    public static HoleStructureVO[] Caves => Rows<HoleStructureVO>("CaveStructure");

    /// <summary>The dig has just passed this cave's mouth.</summary>
    public static Saves AtCave(HoleStructureVO cave) => AfterTutorial.WithMaterialsFound().AtDepth(cave.Depth + 1);
}
