/*
 * Switches the HUD's parts on and off together, one preset for each step of the tutorial. Set3 to
 * Set6 each build on the one before, and the preset methods pass such a set, with parts added or
 * taken out, to Show. Show sets its nodes anew on each call, so a preset replaces the last one
 * instead of adding to it.
 */
using static Strata.Game.HudParts;

namespace Strata.Game;

// What the HUD shows at each stage of the tutorial.
public sealed partial class MainPageCtr
{
    const HudParts Set3 = ManualSpeedUp | Roster;
    const HudParts Set4 = Set3 | SurfaceToggle | Swipes;
    const HudParts Set5 = Set4 | Transport | Factory;
    const HudParts Set6 = Set5 | HudParts.Storage;

    public void GuideUISet_1() => Show(None);

    public void GuideUISet_2() => Show(ManualSpeedUp);

    public void GuideUISet_3() => Show(Set3);

    public void GuideUISet_4() => Show(Set4);

    public void GuideUISet_5() => Show(Set5);

    public void GuideStoragePre() => Show(Set5 | StorageArea);

    public void GuideUISet_6() => Show(Set6);

    public void GuideUISet_HiredMiner() => Show(Set6 | MissionBar);

    public void GuideLiftPre() => Show(Set6 | ElevatorArea | ManualSpeedUpParent);

    /// <summary>
    /// &amp; binds before |, so Transport is taken out of Set6 alone, and the other parts are added
    /// afterwards.
    /// </summary>
    public void GuideBagPre() => Show(Set6 & ~Transport | MissionBar | HudParts.Elevator | Warehouse);

    public void GuideUISet_7() => Show(All & ~(Hall | Warehouse | Relics));

    public void GuideFinish() => Show(All);

    /// <summary>
    /// Two flags share one row for the speed-up. With ManualSpeedUpParent the parent is switched on
    /// and mannualAcc keeps its state; without it mannualAcc follows ManualSpeedUp and the parent
    /// is left alone, so nothing here hides the parent.
    /// </summary>
    void Show(HudParts shown)
    {
        (HudParts Part, Node Node)[] switches =
        [
            (MissionBar, btnMissionBar.Node),
            (ElevatorLabel, ElevatorUI),
            (TransportLabel, TransportUI),
            (FactoryLabel, FactoryUI),
            (HallLabel, ExhibitionHallUI),
            (StorageLabel, StorageUI),
            (ElevatorArea, Elevator3DClickArea),
            (TransportArea, Transport3DClickArea),
            (FactoryArea, Factory3DClickArea),
            (HallArea, ExhibitionHall3DArea),
            (StorageArea, Storage3DClik3DArea),
            shown.HasFlag(ManualSpeedUpParent)
                ? (ManualSpeedUpParent, mannualAcc.Parent!)
                : (ManualSpeedUp, mannualAcc),
            (SuperSpeedUp, _btnVideoAcc.Node),
            (Roster, btnCharacter.Node),
            (Warehouse, btnBag.Node),
            (SurfaceToggle, btnTopOrBottom.Node),
            (Relics, btnFragment.Node),
            (NewTreasure, _btnNewTreasure.Node),
            (Settings, btnSetting.Node),
        ];
        foreach (var (part, node) in switches)
            node.Active = shown.HasFlag(part);
        // Swipes has no node of its own; it decides whether the camera takes gestures.
        CameraCtr.Instance.GestureEnable = shown.HasFlag(Swipes);
    }
}
