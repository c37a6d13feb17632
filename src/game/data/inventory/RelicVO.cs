namespace Strata.Game;

/// <summary>A relic that is pieced together from fragments, and then helps for good.</summary>
public sealed class RelicVO
{
    public int RelicID;

    /// <summary>A negative id is an empty slot.</summary>
    public int[] FragmentID = [];
    public string Name = "";
    public string RelicEffectDes = "";
    public string RelicDes = "";
    public float RelicEffect;
    public Enums.RelicEffectType RelicEffectType;
    public string RelicModel = "";
    public float[] UIPosition = [];
    public float[] UIRotation = [];
    public float UIScale = 1;

    public string IconName => Path.GetFileName(RelicModel);
}
