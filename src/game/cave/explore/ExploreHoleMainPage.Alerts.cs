namespace Strata.Game;

// The three ways in which a visit comes to an end.
public sealed partial class ExploreHoleMainPage
{
    bool _isSpotAlertDue;
    bool _isNearSpot;

    /// <summary>Everything is found, and the player has been told.</summary>
    bool _isPacked;

    public void ShowBTAlert() =>
        Pops.ShowPop(
            new ConfirmPopCtr(
                "发光洞窟",
                "你发现了一个发光洞窟，里面似乎有什么不得了的东西！是否立即打包宝贝并进入发光洞窟？",
                OnSpotAnswered,
                "立即进入",
                "稍后再进"
            )
        );

    public void ShowCollctedAllBT() =>
        Pops.ShowPop(
            new InfoAlertPopCtr("探索完成", "恭喜你找到洞窟里的所有宝贝！", () => _isPacked = true, "打包回家")
        );

    public void ShowNoEnergyAlert() =>
        Pops.ShowPop(
            new VideoConfirmPopCtr(
                "体力耗尽",
                "体力耗尽，已无力继续探索，是否返回等待体力恢复？",
                OnRefillAnswered,
                TavimoUtil.AdPosType.道具,
                "洞中立即恢复体力",
                "继续探索",
                "返回"
            )
        );

    void CheckAlerts()
    {
        // One approach raises one alert.
        var isNear = Cave.HeroIsAttackBigTreasure();
        _isSpotAlertDue = isNear && (_isSpotAlertDue || !_isNearSpot);
        _isNearSpot = isNear;

        if (Pops.HasOpenPop)
            return;
        if (_isSpotAlertDue)
        {
            _isSpotAlertDue = false;
            ShowBTAlert();
        }
        else if (Cave.BigTreasurePos is null && Cave.ResetTreasureCount <= 0)
            ShowCollctedAllBT();
        else if (Data.HoleHeroEnergy <= 0)
            ShowNoEnergyAlert();
    }

    void OnSpotAnswered(bool enters)
    {
        // With another transition running this one would be refused, and the saved flag would be a lie.
        if (!enters || SceneTransition.IsUnderWay)
            return;
        Enabled = false;
        GameData.IsDiggingBigTreasure = true;
        BigTreasureLoading.LoadBigTreasure(false);
    }

    void OnRefillAnswered(bool watched)
    {
        if (watched)
        {
            Data.InstantRecoverEnergy();
            return;
        }
        Enabled = false;
        ExploreHoleLoading.LoadMain();
    }
}
