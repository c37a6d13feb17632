namespace Strata.Game;

/// <summary>The node layers, by which cameras and physics queries tell things apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int MapTreasure = 8;
    public const int CubeOutline = 9;
    public const int Clickable = 10;
    public const int Soil = 11;
    public const int ExhibitionHall = 12;
    public const int ExhibitionHallUI = 13;
    public const int ExhibitionHallProp = 14;
    public const int Cave = 15;
    public const int CaveUI = 16;
    public const int Fragment = 17;

    /// <summary>The piece inside the soil, which the X-ray and the brush pick out.</summary>
    public const int CleanedPiece = 24;
}
