namespace Strata.Game;

/// <summary>One layer: what it is made of, what it buries, and the look of its wall (common) and its cubes (special).</summary>
public sealed class StratumStructureVO
{
    public int StratumID;
    public string Name = "";
    public int Depth;
    public int EarthMaterialID;

    /// <summary>Earth units in a cube.</summary>
    public int UnitNumber;

    /// <summary>The position indices buried here. A negative first value means none.</summary>
    public int[] TreasureIndex = [];
    public string CommonColor = "";
    public string CommonTex = "";
    public string CommonNormalMap = "";
    public float CommonNormalStrength;
    public float CommonTexScale;
    public string CommonAOTex = "";
    public float CommonMetallic;
    public float CommonSmothness;
    public float CommonTexIntensity;
    public string SpecialColor = "";
    public string SpecialTex = "";
    public string SpecialNormalMap = "";
    public float SpecialNormalStrength;
    public float SpecialTexScale;
    public float SpecialSmothness;
    public float SpecialMetallic;
    public string SpecialAOTex = "";
    public float SpecialTexIntensity;

    public Color GetCommonColor() => Parse(CommonColor);

    public Color GetSpeicalColor() => Parse(SpecialColor);

    /// <summary>The same earth at another depth, with nothing buried in it.</summary>
    public StratumStructureVO BarrenCopy(int depth)
    {
        var copy = (StratumStructureVO)MemberwiseClone();
        copy.Depth = depth;
        copy.TreasureIndex = [-1];
        return copy;
    }

    static Color Parse(string html) => Color.TryParse(html, out var color) ? color : Color.White;
}
