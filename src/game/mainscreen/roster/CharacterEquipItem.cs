/*
 * Draws one equipment slot of a miner's level, and keeps the slot's name and description so that a
 * later tap can show them.
 */
namespace Strata.Game;

/// <summary>A piece of equipment in a roster row. A tap tells what it is.</summary>
public sealed class CharacterEquipItem : Component
{
    public SpriteAtlas equipIconAtlas = null!;
    public Image icon = null!;
    public Template toolTipPrefab = null!;

    public string EquipName { get; private set; } = "";
    public string EquipDes { get; private set; } = "";

    /// <summary>
    /// With Equip[2] at 3 this is CharacterSkinNames[2] followed by 3. The upgrade icon of a
    /// miner's row finds its sprite by the same rule.
    /// </summary>
    public static string SpriteName(CharacterLevelVO level, int slot) =>
        $"{Consts.CharacterSkinNames[slot]}{level.Equip[slot]}";

    public void Show(CharacterLevelVO level, int slot)
    {
        (EquipName, EquipDes) = (level.EquipName[slot], level.EquipDes[slot]);
        icon.Sprite = equipIconAtlas.GetSprite(SpriteName(level, slot));
    }

    public void OnClick()
    {
        // Before Show has run, or without a description, a tap does nothing.
        if (EquipDes.Length > 0)
            TextTip.Show(toolTipPrefab, icon.Widget, 5, EquipName, EquipDes);
    }

    protected override void OnCreate() => Node.Get<ButtonEffect>().onClick += OnClick;
}
