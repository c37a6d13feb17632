namespace Strata.Game;

/// <summary>A relic on the restorer's table: in pieces to be put together, or whole with its card.</summary>
public sealed partial class FragmentPop : Component
{
    /// <summary>How far in front of its assembled place a whole relic is shown.</summary>
    const float ShownForward = 1.5f;
    const float TitleParkTime = 0.35f;
    const float RelicFadeTime = 0.3f;
    const float TypingTime = 1;
    const float EffectNameFadeTime = 0.2f;
    const float EffectFadeTime = 0.3f;

    public Node modelContainer = null!;

    /// <summary>The table, which fades in.</summary>
    public MeshRenderer mask = null!;
    public Camera mainCam = null!;
    public Widget container = null!;

    /// <summary>Its child 0 holds the words.</summary>
    public Widget title = null!;
    public ButtonEffect btnClose = null!;
    public Image block = null!;

    /// <summary>Says what to do with the pieces.</summary>
    public Node hint = null!;

    /// <summary>Shines round the whole relic.</summary>
    public ParticleSystem radiance = null!;

    // The relic's card.
    public CanvasGroup relicItem = null!;
    public Text txtTitle = null!;
    public Text txtInfo = null!;
    public Text txtEfftName = null!;
    public Text txtEfft = null!;

    /// <summary>The relic that is shown when the scene is loaded by itself.</summary>
    public int testRelicId = 5001;

    public RelicVO Relic { get; set; } = null!;

    /// <summary>The relic is owned, and only there to be looked at.</summary>
    public bool IsCompleted { get; set; }

    public static void SwitchDigCameras(bool on)
    {
        if (UIManager.Instance.IsAlive())
            UIManager.Instance.uiCamera.Enabled = on;
        if (CameraCtr.Instance.IsAlive())
            CameraCtr.Instance.MainCamera.Enabled = on;
    }

    protected override void OnCreate()
    {
        Relic ??= RelicAndFragmentModel.Instance.GetRelic(testRelicId)!;
        block.Node.Active = false;
    }

    protected override void Start()
    {
        FullScreenPage.MuteDig(true);
        (txtTitle.Value, txtInfo.Value, txtEfft.Value) = (Relic.Name, "", Relic.RelicEffectDes);
        (relicItem.Node.Active, relicItem.Alpha, txtEfftName.Alpha, txtEfft.Alpha) = (false, 0, 0, 0);
        PlayOpening();
        if (!IsCompleted)
        {
            BeginPuzzle();
            return;
        }
        title.Children[0].Get<Text>().Value = "遗 迹";
        After(0.65f, ShowCard);
        LoadPosed(Relic.RelicModel).Position -= Vector3.UnitZ * ShownForward;
    }

    protected override void OnDestroy()
    {
        FullScreenPage.MuteDig(false);
        EndPuzzle();
        outLineMat.Set(Material.OutlineColor, Color.White);
    }

    void PlayOpening()
    {
        FullScreenPage.AvoidNotch(container);
        var closeHome = FullScreenPage.ParkCloseButton(btnClose.Widget);
        title.SlideTo(FullScreenPage.ParkTitle(title), TitleParkTime).Ease(Ease.OutBack);
        // The dig stays in sight until the table covers it.
        FullScreenPage.FadeInBackdrop(mask, then: () => SwitchDigCameras(false));
        (block.Node.Active, block.Alpha) = (true, 0);
        Tween
            .Pause(block, 0.25f)
            .Then(() => block.Node.Active = false)
            .Then(() => FullScreenPage.ReturnCloseButton(btnClose.Widget, closeHome, delay: 0.5f));
    }

    /// <summary>A model of the relic or of a piece, where the relic's row says that it lies when assembled.</summary>
    Node LoadPosed(string path)
    {
        var model = Load(Resources.Get<Template>(path));
        (model.LocalRotation, model.LocalScale) = (Rotations.Euler(new Vector3(Relic.UIRotation)), new(Relic.UIScale));
        return model.At(new Vector3(Relic.UIPosition) + model.LocalRotation.Apply(model.LocalPosition * Relic.UIScale));
    }

    Node Load(Template template) => template.Build().OnLayer(Layers.ExhibitionHall).Spawn(modelContainer);

    void ShowCard()
    {
        radiance.Play();
        relicItem.Node.Active = true;
        relicItem.FadeTo(1, RelicFadeTime);
        txtInfo.TypeOut(Relic.RelicDes, TypingTime).Delay(0.2f);
        txtEfftName.FadeTo(1, EffectNameFadeTime).Delay(1);
        txtEfft.FadeTo(1, EffectFadeTime).Delay(1);
    }
}
