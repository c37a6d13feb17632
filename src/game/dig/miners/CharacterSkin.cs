namespace Strata.Game;

/// <summary>Dresses a miner's model in the equipment of his level.</summary>
public sealed class CharacterSkin : Component
{
    public Node model = null!;
    List<Node>? _smrs;

    public CharacterVO CharacterVO { get; set; } = null!;

    public void ChangeSkin() => Wear(CharacterVO.LevelVO.Equip);

    /// <summary>Shows, for each slot, the parts with that number. A number that no part has leaves the slot bare.</summary>
    public void Wear(int[] equip)
    {
        _smrs ??= [.. model.Tree().Where(node => Consts.CharacterSkinNames.Any(node.Name.StartsWith))];
        var worn = Consts.CharacterSkinNames.Zip(equip, (slot, number) => slot + number).ToList();
        foreach (var part in _smrs)
            part.Active = worn.Contains(part.Name);
    }
}
