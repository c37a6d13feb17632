namespace Strata.Game;

/// <summary>Any of the three facilities, for code that treats them alike.</summary>
public interface IFacilityModel
{
    /// <summary>The row of the current stage. Setting it is the stage purchase.</summary>
    int StageID { get; set; }
    FacilityVO CurrentStage { get; }

    /// <summary>Null at the last stage.</summary>
    FacilityVO? NextStage { get; }

    /// <summary>The levels of each property on offer.</summary>
    Dictionary<string, List<UpgradeTypeVO>> UpgradeTypes { get; }

    int GetPropertyLevel(string property);
    void SetPropertyLevel(string property, int value);

    /// <summary>What the purchased level adds to the stage's own value.</summary>
    double GetPropertyAddValues(string property);
    bool CheckPropertyCanBuy(string property);
    void CalculateRedDot();

    /// <summary>The count of a mission about this facility; null if the mission is about something else.</summary>
    long? CountFor(MissionVO mission);
}
