using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>The start-up screen: starts the publisher and the ads, loads the models, opens the dig and fades away.</summary>
public sealed class Launch : MonoSingleton<Launch>
{
    const float RetryDelay = 3;
    const float NoticePollTime = 0.5f;
    const float HeadStart = 0.1f;
    const float LoadingTime = 3;
    const float ProgressFadeTime = 0.2f;
    const float FadeOutTime = 0.5f;

    /// <summary>The whole screen.</summary>
    public CanvasGroup group = null!;
    public Slider progress = null!;
    public Text txtProgress = null!;

    public void InitTavimoSDK() =>
        TavimoUtil.InitTavimoSDK(
            onInited: () => TavimoUtil.InitIDFA((_, _) => StartRoutine(Init())),
            onNoNetwork: () =>
            {
                txtProgress.Value = "网络连接失败，请检查...";
                After(RetryDelay, InitTavimoSDK);
            }
        );

    public void OnClickAdult() => AdultAlert.Show(group.Node, Publisher.AgeTip);

    /// <summary>The main scene is on its way in, and whatever stands on this screen would go with it.</summary>
    public bool IsLeaving { get; private set; }

    protected override void Start()
    {
        // Before anything reads the save: a copy that is not whole gives way to the next best.
        SaveJudge.Check();
        SaveNotices.Instance.Poll();
        progress.Value = 0;
        Quality.TargetFrameRate = 60;
        Node.Persist();
        InitTavimoSDK();
    }

    /// <summary>Asking for a model's instance is what loads it, with its tables and its part of the save.</summary>
    static (string Name, Func<Action> Load)[] Models() =>
        [
            Model<GlobalModel>(),
            Model<StratumStructureModel>(),
            Model<ElevatorModel>(),
            Model<SalesmanModel>(),
            Model<MaterialCompanyModel>(),
            Model<CharacterModel>(),
            Model<StorageModel>(),
            Model<EarthMaterialModel>(),
            Model<ExhibitionHallModel>(),
            Model<TreasureOnlyForSaleModel>(),
            Model<TreasurePositionModel>(),
            Model<TreasureExhibitModel>(),
            Model<RelicAndFragmentModel>(),
            Model<SecretMerchantModel>(),
            Model<MissionModel>(),
            Model<MilestoneModel>(),
            Model<ConfigsOnDepthModel>(),
            Model<HoleStructureModel>(),
            Model<BigTreasureModel>(),
            Model<CompassModel>(),
        ];

    static (string, Func<Action>) Model<T>()
        where T : TableModel<T>, new() => (typeof(T).Name, () => TableModel<T>.Instance.Init);

    static IEnumerable<Wait> AgeNoticeClosed()
    {
        while (AdultAlert.Instance.IsAlive())
            yield return Wait.Seconds(NoticePollTime);
    }

    /// <summary>No new game begins before the player has read that every copy of the save was damaged.</summary>
    static IEnumerable<Wait> SaveNoticesRead()
    {
        for (SaveNotices.Instance.Poll(); SaveNotices.IsTellingOfANewGame; SaveNotices.Instance.Poll())
            yield return Wait.Seconds(NoticePollTime);
    }

    static void StartServices()
    {
        _ = (UMeng.Instance, TalkingData.Instance);
        PluginManager.Instance.InitAds();
        TavimoUtil.InitAdsListener();
        PluginManager.Instance.PreloadAllAds();
    }

    IEnumerable<Wait> Init()
    {
        txtProgress.Value = "正在加载...";
        LaunchEvents.PublisherStarted();
        yield return Wait.Run(AgeNoticeClosed());
        StartServices();
        LaunchEvents.LoadingStarted();
        yield return FillBar(HeadStart, 0.1f);

        if (LoadModels() is not { } loadJsonAction)
            yield break;
        for (var i = 0; i < loadJsonAction.Length; i++)
        {
            loadJsonAction[i]();
            yield return FillBar(
                Maths.Lerp(HeadStart, 1, (i + 1f) / loadJsonAction.Length),
                LoadingTime / loadJsonAction.Length
            );
        }
        LaunchEvents.LoadingFinished();
        FillBar(1, 0.05f);
        progress.Node.Get<CanvasGroup>().FadeTo(0, ProgressFadeTime).Delay(0.2f);
        yield return Wait.Run(AgeNoticeClosed());
        yield return Wait.Run(SaveNoticesRead());
        yield return Wait.Run(EnterMain());
    }

    IEnumerable<Wait> EnterMain()
    {
        IsLeaving = true;
        yield return Wait.For(Scenes.Load("Main"));
        yield return Wait.Physics;
        yield return Wait.For(group.FadeTo(0, FadeOutTime).Delay(0.1f));
        SaveJudge.Settle();
        Node.Destroy();
        LaunchEvents.EnteredMain();
    }

    Wait FillBar(float to, float seconds)
    {
        progress.ValueTo(to, seconds).Ease(Ease.Linear);
        return Wait.Seconds(seconds);
    }

    /// <summary>Null when a model cannot be loaded: the screen then says which, and why, and the start-up ends.</summary>
    Action[]? LoadModels()
    {
        var models = Models();
        var inits = new Action[models.Length];
        foreach (var (index, (name, load)) in models.Index())
        {
            try
            {
                inits[index] = load();
            }
            catch (TableException error)
            {
                return Fail($"配置表 {error.Path} 读取失败", error.Reason, error);
            }
            catch (Exception error)
            {
                // The tables could be read, but what they hold does not fit together.
                return Fail($"{name} 的配置表有误", error.Message, error);
            }
        }
        return inits;
    }

    Action[]? Fail(string what, string why, Exception error)
    {
        txtProgress.Value = $"{what}\n{why}";
        Log.Error($"{what}:{error}");
        return null;
    }
}
