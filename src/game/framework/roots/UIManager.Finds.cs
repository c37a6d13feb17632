using static Strata.Game.Enums;

namespace Strata.Game;

// Turns what the miners dig out into the right pop, and flies what is kept to the HUD.
public sealed partial class UIManager
{
    /// <summary>Below this depth a find cannot be seen from the surface.</summary>
    const int DeepestVisibleFromSurface = 50;
    const float FindShrinkTime = 0.35f;

    /// <summary>Queues a find that was just dug out, and shows it unless the player is busy with a pop.</summary>
    /// <param name="treasure">Its model, named depth_positionIndex.</param>
    public void ShowDigTreasurePop(Node treasure)
    {
        DiggedTreasureModel.Instance.AddTreasure(treasure.Name);
        if (popUpManager.HasOpenPop)
        {
            if (GuideData.IsGuideFinished)
            {
                treasure.Destroy();
                return;
            }
            popUpManager.ClearQueue(clearPops: true);
        }
        ShowDigTreasurePop(treasure.Name, treasure);
    }

    /// <summary>Shows a queued find. Away from the dig, its pop waits until the player is back.</summary>
    public void ShowDigTreasurePop(string treasureName, Node? treasure = null)
    {
        if (GameData.IsInMainScene && treasure.IsAlive())
            AudioManager.Instance.PlaySoundEffect("Audio/ItemDigOut");
        // The model lasts out the frame, so the pop still takes over its pose.
        if (!GameData.IsInMainScene || (GameData.MapIsTop && WatchedDepth > DeepestVisibleFromSurface))
            treasure?.Destroy();
        if (TreasurePositionModel.Instance.GetTreasureByIndex(int.Parse(treasureName.Split('_')[1])) is { } position)
            popUpManager.AddPopup(PopFor(treasureName, position, treasure));
    }

    /// <summary>Shows the find at the front of the queue, if there is one.</summary>
    public void ShowFirstDugTreasure()
    {
        var queue = DiggedTreasureModel.Instance;
        if (queue.HaveTreasure() && queue.GetFirstTreasure(out var depth, out var position))
            ShowDigTreasurePop($"{depth}_{position}");
    }

    public void FlyModel3DToFragment(Node model3D) => Fly3dToUI(model3D, mainPage.BtnRelicWorldPos);

    public void FlyModel3DToBag(Node model3D) => Fly3dToUI(model3D, mainPage.BtnBagWorldPos);

    public void Fly3dToUI(Node model3D, Vector3 uiWorldPos)
    {
        const float flightTime = 0.75f;
        const float inFrontOfCanvas = -500;

        model3D.KillTweens();
        model3D.SetParent(Node, keepWorldPose: true);
        model3D.SetLocalPosZ(inFrontOfCanvas);
        new Sequence(model3D)
            .Append(model3D.LocalMoveTo(Node.ToLocal(uiWorldPos) with { Z = inFrontOfCanvas }, flightTime))
            .Join(model3D.ScaleTo(model3D.LocalScale * 0.3f, flightTime))
            .Append(model3D.ScaleTo(0, FindShrinkTime))
            .Then(model3D.Destroy);
    }

    IPopupController? PopFor(string name, TreasurePositionVO position, Node? model) =>
        position.TreasureType switch
        {
            TreasureType.SaleDirectly
                when TreasureOnlyForSaleModel.Instance.GetTreasureOnlyForSaleVO(position.ItemID) is { } goods =>
                new OnlySaleTreasurePopCtr(name, position, goods, model),
            TreasureType.Fragment when RelicAndFragmentModel.Instance.GetFragment(position.ItemID) is { } fragment =>
                new DiggedFragmentPopCtr(name, fragment, model),
            TreasureType.BrushCleaning
            or TreasureType.OnlyKnockCleaning
                when TreasureExhibitModel.Instance.GetTreasureExhibit(position.ItemID) is { } exhibit => CleaningPopFor(
                name,
                position,
                exhibit,
                model
            ),
            _ => null,
        };

    /// <summary>With a full warehouse there is no pop yet, but an offer of more room.</summary>
    CleanTreasurePopCtr? CleaningPopFor(
        string name,
        TreasurePositionVO position,
        TreasureExhibitVO exhibit,
        Node? model
    )
    {
        var bag = TreasureBagModel.Instance;
        if (bag.MyTreasures.Count < bag.MyBagSize)
            return new(position, name, exhibit, model);

        model?.Destroy();
        popUpManager.ShowPop(
            new VideoConfirmPopCtr(
                "古董仓库空间不足",
                "古董仓库已经放满了，请先解锁更多空间！",
                OnAnswer,
                TavimoUtil.AdPosType.功能,
                "解锁仓库空位",
                "解锁",
                "取消"
            )
        );
        return null;

        void OnAnswer(bool watched)
        {
            if (!watched)
                return;
            bag.MyBagSize += Consts.BAG_ADD_SIZE;
            popUpManager.AddPopup(new CleanTreasurePopCtr(position, name, exhibit, null));
        }
    }
}
