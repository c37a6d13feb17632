namespace Strata.Game;

/// <summary>A miner who can be hired. The row is shared, so everyone who holds it sees the current level.</summary>
public sealed class CharacterVO
{
    public int CharacterID;
    public string Model = "";
    public string CharacterName = "";
    public string Description = "";
    public string Title = "";
    public string UnlockDialog = "";
    public int UnlockDepth;

    /// <summary>0 until the miner is hired.</summary>
    public int CurrentLv { get; set; }

    public CharacterLevelVO LevelVO => CharacterModel.Instance.GetCharacterLevels(CharacterID)[CurrentLv];

    /// <summary>Null at the top level.</summary>
    public CharacterLevelVO? NextLevelVO => CharacterModel.Instance.GetCharacterLevelVO(CharacterID, CurrentLv + 1);

    public string IconName => Path.GetFileName(Model);
}
