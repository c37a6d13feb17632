/*
 * Moves earth from miners' bags into the storage and on to transport units, and shows the fill
 * level as heaps in the building. StorageInit must run first: it reads the save, finds the
 * buildings and applies the current upgrade. Methods that change the stored amounts also write the
 * save, while heaps are redrawn when the main bag or its capacity changes.
 */
namespace Strata.Game;

/// <summary>
/// Where earth waits for the porters. What does not fit goes to the overflow, which only the player can sell, and
/// what does not fit there is lost.
/// </summary>
public sealed class MineStorage : Component
{
    IReadOnlyList<Node> _objs = [];
    IReadOnlyList<Node> _dirts = [];
    Node _storageObj = null!;

    public MineStorageSave storage { get; } = new();
    public double CurrentStorage => storage.StorageDic.Total;
    public double MaxStorage => storage.StorageDic.Capacity;
    public double RestStorage => storage.StorageDic.Room;
    public double CurrentOverFlow => storage.OverFlow.Total;
    public double MaxOverFlow => storage.OverFlow.Capacity;
    public double RestOverFlow => storage.OverFlow.Room;

    public void StorageInit()
    {
        storage.GetStorage();
        _objs = Scenes.Find("/Env/Environment/warehouse")!.Children;
        OnMineStorageUpgrade();
    }

    /// <summary>Takes what it has room for, and leaves the rest in the bag.</summary>
    public void Receive(MaterialBag bag)
    {
        // A bag of 10 meeting rooms of 6 and 3 puts 6 in the storage and 3 in the overflow, and
        // keeps 1. The overflow needs its own save, since OnStorageChanged ran before it was
        // filled.
        if (!storage.StorageDic.IsFull)
        {
            GameManager.DirtPass(bag, storage.StorageDic);
            OnStorageChanged();
        }
        if (!storage.OverFlow.IsFull && !bag.IsEmpty)
        {
            GameManager.DirtPass(bag, storage.OverFlow);
            storage.SetStorage();
        }
    }

    public void MineStorageToTransport(TransportUnit unit)
    {
        GameManager.DirtPass(storage.StorageDic, unit.dirDic);
        OnStorageChanged();
        unit.UpgradeClod();
    }

    public void ClearOverFlow()
    {
        storage.OverFlow.Clear();
        storage.SetStorage();
    }

    public void PropertyUpgrade()
    {
        var model = StorageModel.Instance;
        storage.StorageDic.Capacity =
            model.CurrentStorage.StorageSpace + model.GetPropertyAddValues(Enums.StorageProperty_Space);
        storage.OverFlow.Capacity =
            model.CurrentStorage.OverflowSpace + model.GetPropertyAddValues(Enums.StorageProperty_Overflow);
        // The heaps show a share of the capacity, so a new capacity changes them even when the
        // amount does not.
        ShowDirt();
    }

    public void OnMineStorageUpgrade()
    {
        // The order matters: ShowObj picks the building, LoadDirt takes the heaps from it, and
        // PropertyUpgrade ends by showing one of them.
        ShowObj();
        LoadDirt();
        PropertyUpgrade();
    }

    void OnStorageChanged()
    {
        storage.SetStorage();
        ShowDirt();
        if (CurrentStorage >= Consts.GuideDirtNum)
            GameManager.Instance.GuideMag?.GuideMsg(TutorMessages.DirtOverFlow, null);
    }

    void ShowObj()
    {
        var type = StorageModel.Instance.CurrentStorage.StorageType;
        if (!Enum.IsDefined(type))
        {
            Log.Error($"错误的仓储type {type}");
            type = Enums.StorageType.None;
        }
        _objs.ShowOnly((int)type);
        _storageObj = _objs[(int)type];
    }

    /// <summary>
    /// A building without a soil child keeps the list from before.
    /// </summary>
    void LoadDirt() => _dirts = _storageObj.FindChild("soil")?.Children ?? _dirts;

    /// <summary>
    /// With five heaps, 50 of 100 gives 2.5 and shows index 2. A full storage would give 5, so it
    /// is capped at index 4.
    /// </summary>
    void ShowDirt() => _dirts.ShowOnly((int)Math.Min(CurrentStorage / MaxStorage * _dirts.Count, _dirts.Count - 1));
}
