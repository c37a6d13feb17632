/*
 * Draws the equipment and the level bar of a roster row, both as the last steps of Refresh and
 * both hidden for a miner not yet hired. The bar runs from the previous equipment stage to the
 * next one. The name and description of the next piece outlive the call, for the icon's tooltip
 * and for the unlock message of a later upgrade.
 */
namespace Strata.Game;

// What a hired miner wears, and how far he is from his next piece.
public sealed partial class MinerItem
{
    public CanvasGroup equipGroup = null!;
    public Widget equipItemContainer = null!;
    public Template equipItemPrefab = null!;

    public CanvasGroup lvGroup = null!;
    public Slider lvPro = null!;
    public Text txtLv1 = null!;
    public Text txtLv2 = null!;
    public Image upgradeIcon = null!;
    public ButtonEffect btnUpgradeIcon = null!;

    public string NextUpgradeEquipName { get; private set; } = "";
    public string NextUpgradeEquipDes { get; private set; } = "";

    void ShowEquip()
    {
        equipGroup.Node.Active = IsHired;
        if (!IsHired)
            return;
        // Refresh comes here again after an upgrade, and the old icons would otherwise pile up
        // beside the new.
        Util.ClearChildren(equipItemContainer);
        var level = Character.LevelVO;
        for (var slot = 0; slot < level.Equip.Length; slot++)
        {
            if (level.Equip[slot] > 0 && level.EquipName[slot].Length > 0)
                equipItemPrefab.InstantiateUI(equipItemContainer).Get<CharacterEquipItem>().Show(level, slot);
        }
    }

    void ShowLevel(bool manual)
    {
        var next = CharacterModel.Instance.GetNextStage(Character, out var slot, out var previous);
        lvGroup.Node.Active = IsHired && next != null;
        if (!IsHired || next == null)
            return;
        txtLv1.Value = $"等级{Character.CurrentLv}";
        txtLv2.Value = $"等级{next.Level}";

        // Between stages 10 and 20, level 11 gives 0 of 9 and level 19 gives 8 of 9.
        var progress = MathUtil.Share(Character.CurrentLv - previous.Level - 1, next.Level - previous.Level - 1);
        // A slide still running from the last upgrade would overwrite the value set here.
        Tweens.Kill(lvPro);
        if (manual)
            lvPro.ValueTo(progress, 0.2f).Ease(Ease.Linear);
        else
            lvPro.Value = progress;
        // The bar is back at its start, so a stage was just passed. The names must be read before
        // the assignment below, while they still hold the piece that was next until now.
        if (manual && progress <= 0.01f)
            GlobalGameTip.Show($"成功解锁装备 <color=#95ff40>{NextUpgradeEquipName} {NextUpgradeEquipDes}</color>");

        (NextUpgradeEquipName, NextUpgradeEquipDes) = (next.EquipName[slot], next.EquipDes[slot]);
        if (next.Equip[slot] > 0)
            upgradeIcon.Sprite = iconAtlas.GetSprite(CharacterEquipItem.SpriteName(next, slot));
    }

    void OnClickNextIcon() =>
        TextTip.Show(itemTipPrefab, btnUpgradeIcon.Widget, -5, NextUpgradeEquipName, NextUpgradeEquipDes);
}
