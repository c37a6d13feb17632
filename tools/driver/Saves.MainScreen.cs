namespace Strata.Tools;

// Saves for the main screen: missions, the merchant, the storage and the dug queue.
public sealed partial class Saves
{
    /// <summary>The shallowest depth at which the merchant comes.</summary>
    public static SecretMerchantVO FirstMerchant =>
        Rows<SecretMerchantVO>("SecretMerchant").First(row => row.Appear == 1);

    public static MissionVO FirstMission(Enums.MissionType type) =>
        Rows<MissionVO>("Mission").First(row => row.MissionType == type);

    /// <param name="count">Holds only for the missions that count deeds; the others are recounted.</param>
    public Saves WithMission(MissionVO mission, long count = 0) =>
        With("missionID", mission.ID).With("missionCurrentCount", $"{count}");

    /// <summary>So much topsoil lies in the storage, and so much has overflowed.</summary>
    public Saves WithStock(double stored, double overflow)
    {
        var earth = Rows<EarthMaterialVO>("EarthMaterial")[0].EarthMaterialID;
        return With("GameStorage", $$"""{"storageList":{{Bag(stored)}},"overFlowList":{{Bag(overflow)}}}""");

        string Bag(double amount) => $$"""[{"earthType":{{earth}},"earthVal":{{amount}}}]""";
    }

    /// <summary>The dug queue holds the first find of each of these types, in this order.</summary>
    public Saves WithDugFinds(params Enums.TreasureType[] types)
    {
        var finds = Rows<TreasurePositionVO>("TreasurePosition");
        var indices = types.Select(type => finds.First(row => row.TreasureType == type).PositionIndex);
        return With("TempDiggedTreasure", string.Join(',', indices.Select(index => $"1_{index}")));
    }
}
