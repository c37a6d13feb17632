using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>The start-up screen: starts the publisher and the ads, loads the models, opens the dig and fades away.</summary>
public sealed class Launch : MonoSingleton<Launch>
{
    const float RetryDelay = 3;
    const float NoticePollTime = 0.5f;
    const float HeadStart = 0.1f;
    const float LoadingTime = 3;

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

    protected override void Start()
    {
        progress.Value = 0;
        Quality.TargetFrameRate = 60;
        Node.Persist();
        InitTavimoSDK();
    }

    /// <summary>Asking for a model's instance is what loads it.</summary>
    static Action[] CreateModels() =>
        [
            GlobalModel.Instance.Init,
            StratumStructureModel.Instance.Init,
            ElevatorModel.Instance.Init,
            SalesmanModel.Instance.Init,
            MaterialCompanyModel.Instance.Init,
            CharacterModel.Instance.Init,
            StorageModel.Instance.Init,
            EarthMaterialModel.Instance.Init,
            ExhibitionHallModel.Instance.Init,
            TreasureOnlyForSaleModel.Instance.Init,
            TreasurePositionModel.Instance.Init,
            TreasureExhibitModel.Instance.Init,
            RelicAndFragmentModel.Instance.Init,
            SecretMerchantModel.Instance.Init,
            MissionModel.Instance.Init,
            MilestoneModel.Instance.Init,
            ConfigsOnDepthModel.Instance.Init,
            HoleStructureModel.Instance.Init,
            BigTreasureModel.Instance.Init,
            CompassModel.Instance.Init,
        ];

    static IEnumerable<Wait> AgeNoticeClosed()
    {
        while (AdultAlert.Instance.IsAlive())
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
        progress.Node.Get<CanvasGroup>().FadeTo(0, 0.2f).Delay(0.2f);
        yield return Wait.Run(AgeNoticeClosed());
        yield return Wait.Run(EnterMain());
    }

    IEnumerable<Wait> EnterMain()
    {
        yield return Wait.For(Scenes.Load("Main"));
        yield return Wait.Physics;
        yield return Wait.For(group.FadeTo(0, 0.5f).Delay(0.1f));
        Node.Destroy();
        LaunchEvents.EnteredMain();
    }

    Wait FillBar(float to, float seconds)
    {
        progress.ValueTo(to, seconds).Ease(Ease.Linear);
        return Wait.Seconds(seconds);
    }

    Action[]? LoadModels()
    {
        try
        {
            return CreateModels();
        }
        catch (TableException error)
        {
            txtProgress.Value = $"配置表 {error.Path} 读取失败\n{error.Reason}";
            Log.Error($"配置表读取失败:{error.Message}");
            return null;
        }
    }
}
