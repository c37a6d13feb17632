namespace Strata.Game;

/// <summary>A facility's panel: its present stage, the step to the next, and a row for each property on sale.</summary>
public abstract class FacilityPop : PanelPop
{
    /// <summary>Where the column of figures ends when no bonus stands after it.</summary>
    public const float FiguresRight = 180;
    protected const float EntranceStep = 0.1f;

    public CanvasGroup groupCurrStage = null!;
    public SpriteAtlas iconAtlas = null!;
    public Text txtCurrentTitle = null!;
    public Text txtCurrentLv = null!;

    /// <summary>Its child 0 holds the gains.</summary>
    public CanvasGroup groupNextStage = null!;
    public CanvasGroup groupMaxStage = null!;
    public Text txtNextStageTitle = null!;
    public Text txtNextStageInfo = null!;
    public ButtonEffect btnUpgrade = null!;
    public Text txtUpgradeCash = null!;
    public Text txtUpgradeName = null!;

    /// <summary>One for each of the panel's properties, in their order.</summary>
    public abstract FacilityLine[] lines { get; }

    public abstract Image icon { get; }

    public abstract FacilityPanel Panel { get; }

    /// <summary>The tutorial is teaching this facility, so its next stage is free.</summary>
    public bool IsUnlockGuide { get; private set; }

    protected abstract IFacilityModel Model { get; }
    protected bool IsBuilt => Model.StageID > 0;

    FacilityVO Current => Model.CurrentStage;
    bool IsDeepEnough => GameManager.Instance.TopLayerDepth >= Current.EvolutionDepth;

    public void ShowInfo()
    {
        ShowCurrentStage();
        ShowNextStage();
        ShowProperties();
        AlignFigures();
        Tutor.Tell(Panel.ShownMessage, btnUpgrade.Node);
    }

    public void OnClickUpgrade()
    {
        if (Model.NextStage is null)
            return;
        if (!btnUpgrade.Gray)
            Evolve();
        else if (!IsDeepEnough)
            GlobalGameTip.ShowDepthNoEnouth();
        else if (!Purchase.CanAfford(Current.EvolutionCost))
            AnswerMissingCoins();
    }

    public void OnDataChanged()
    {
        if (groupNextStage.Node.Active && btnUpgrade.Gray)
            ShowButtonState();
        foreach (var line in lines)
            line.extraItem.UpdateButtonState();
    }

    public virtual void ShowEffect() => FadeInFrom(0.4f);

    /// <summary>The present stage comes first; the rest follows from the top down, starting at the delay.</summary>
    protected void FadeInFrom(float delay)
    {
        groupCurrStage.FadeIn(0.3f);
        groupNextStage.FadeIn(delay);
        groupMaxStage.FadeIn(delay);
        foreach (var line in lines)
            line.extraItem.Node.Get<CanvasGroup>().FadeIn(delay += EntranceStep);
    }

    /// <summary>Moves the figures to the left of the widest bonus.</summary>
    protected virtual void AlignFigures()
    {
        var x = FiguresRight - lines.Max(line => line.txtCurrentAdd.PreferredWidth);
        foreach (var line in lines)
            line.txtCurrent.Widget.SetAnchoredPosX(x);
    }

    protected override void Start()
    {
        ShowInfo();
        ShowEffect();
        btnUpgrade.onClick += OnClickUpgrade;
        UIManager.Instance.OnDataChanged.Watch(this, OnDataChanged);
    }

    void Evolve()
    {
        var cost = Current.EvolutionCost;
        Model.StageID++;
        if (!IsUnlockGuide)
        {
            Purchase.Pay(cost, Panel.SpendingReason);
            Purchase.PlayUpgradeSound();
        }
        ShowInfo();
        Tutor.Tell(Panel.UpgradedMessage, btnClose.Node);

        // That message ends the lesson, and the gift with it.
        ShowButtonState();
    }

    /// <summary>A player without the facility may have no way to earn its price, so he gets it for nothing.</summary>
    void AnswerMissingCoins()
    {
        if (Current.Stage != 0)
        {
            Purchase.OfferMissingCoins(Current.EvolutionCost);
            return;
        }
        Model.StageID++;
        ShowInfo();
        Purchase.PlayUpgradeSound();
    }

    void ShowCurrentStage()
    {
        txtCurrentTitle.Value = Current.Name;
        txtCurrentLv.Value = $"等级{Current.Stage}";
        icon.Sprite = iconAtlas.GetSprite($"{Panel.IconPrefix}{Math.Max(Current.TypeNumber, 1)}");
        txtUpgradeCash.Value = Purchase.PriceText(Current.EvolutionCost);
    }

    void ShowNextStage()
    {
        groupNextStage.Node.Active = Model.NextStage != null;
        groupMaxStage.Node.Active = Model.NextStage == null;
        ShowButtonState();
        if (Model.NextStage is not { } next)
            return;

        var sameType = next.TypeNumber == Current.TypeNumber;
        groupNextStage.Node.Children[0].Active = sameType;
        txtNextStageInfo.Node.Active = !sameType;
        txtNextStageInfo.Value = $"需要达到{Current.EvolutionDepth}米";
        (txtUpgradeName.Value, txtNextStageTitle.Value) =
            sameType ? ("升级", $"下一级：需要深度达到{Current.EvolutionDepth}米")
            : IsBuilt ? ("更换", $"更换为{next.Name}")
            : ("解锁", $"解锁{next.Name}");
        foreach (var (line, property) in lines.Zip(Panel.Properties))
            line.txtNext.Value =
                property.GainLabel + MathUtil.NumberString(property.Read(next) - property.Read(Current));
    }

    void ShowButtonState()
    {
        var affordable = Purchase.CanAfford(Current.EvolutionCost);
        IsUnlockGuide = Model.NextStage != null && Tutor.IsAt(Panel.Lesson);
        btnUpgrade.Gray = Model.NextStage != null && !IsUnlockGuide && !(affordable && IsDeepEnough);
        Purchase.TintPrice(txtUpgradeCash, affordable);
    }

    void ShowProperties()
    {
        foreach (var (line, property) in lines.Zip(Panel.Properties))
        {
            var bonus = IsBuilt ? Model.GetPropertyAddValues(property.Name) : 0;
            line.txtCurrent.Value = MathUtil.NumberString(property.Read(Current));
            line.txtCurrentAdd.Value = bonus > 0 ? $"+{MathUtil.NumberString(bonus)}" : "";

            var item = line.extraItem;
            (item.PropertyName, item.SrcName, item.ParentStage) = (property.Name, Current.Name, Current.Stage);
            item.ParentRefreshAction = ShowInfo;
            item.Node.Active = Model.UpgradeTypes.ContainsKey(property.Name);
            if (item.Node.Active)
                item.ShowInfo();
        }
    }
}

/// <summary>Opens a facility's panel, and tells the tutorial when it closes.</summary>
public abstract class FacilityPopCtr<TView>(string viewPath, string openingEvent)
    : PanelCtr<TView>(viewPath, openingEvent)
    where TView : FacilityPop
{
    public override void OnClickClose()
    {
        base.OnClickClose();
        Tutor.Tell(Pop.Panel.ClosedMessage);
    }
}
