namespace Strata.Game;

/// <summary>A miner at one level. Level 0 is the miner not yet hired.</summary>
public sealed class CharacterLevelVO
{
    /// <summary>Which set of animations the miner uses.</summary>
    public int Stage;
    public int Level;

    /// <summary>The speed of the swing.</summary>
    public float DigEfficiency;
    public int Lucky;
    public float MoveSpeed;

    /// <summary>What the miner's bag holds.</summary>
    public double Space;

    /// <summary>The power of one swing.</summary>
    public double Strength;

    /// <summary>The chance of a double blow.</summary>
    public float CriticalRate;

    /// <summary>The price of the next level, or at level 0 of hiring.</summary>
    public double Cost;

    /// <summary>The equipment worn in each slot, negative for none.</summary>
    public int[] Equip = [];

    /// <summary>Compared between levels to find the next change of looks.</summary>
    public int[] EquipShow = [];
    public string[] EquipDes = [];
    public string[] EquipName = [];
}
