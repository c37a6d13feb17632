/*
 * Lays out the cleaning screen and fills in the fields of the CleanTreasurePop that drives it.
 * Build first gives the view its effects, atlas and X-ray material, then makes the backdrop and
 * the content, whose parts are bound to the view as they are created. The art comes from Workshop
 * and the tools from CleaningTools. Several parts share the same place for different stages of the
 * cleaning, so the view has to choose which of them show.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The cleaning pop: the piece turns over a stand, with its name above and its buttons on the bench.</summary>
static class CleaningLayout
{
    /// <summary>
    /// Height of the model above the middle of the canvas. It matches the halo in Workshop, whose
    /// centre at 547 of 1334 lies 667 - 547 = 120 above the middle; move the two together.
    /// </summary>
    const float ModelY = 120;
    /// <summary>
    /// Shared by the X-ray and knock buttons. At x = -168 and 168 with a width of 304, they leave a
    /// gap of 32 between them.
    /// </summary>
    const float ButtonsY = -424;
    const float ButtonWide = 304;
    const float ButtonHigh = 128;

    /// <summary>Canvas units to a world unit, for the parts that are built in the latter.</summary>
    static float WorldUnit => Screen.CanvasSize.Y / (2 * UIRoutes.Dig.UICamera.OrthographicSize);

    /// <summary>
    /// Painted from back to front. The lens ring reaches about (68, 68) on the diagonal and so
    /// covers the start of the handle at (64, 64).
    /// </summary>
    static readonly Sprite XRayIcon = Icons.Draw(pen =>
        pen.Solid(Figure.Stroke("M64 64L86 86", 14), Theme.Red, 4.5, 3)
            .Solid(Figure.Circle(43, 43, 36), Color.Hex(0xB9C9DA), 4.5, 3)
            .Fill(Figure.Circle(43, 42, 28), Color.Hex(0x0D3557))
            .Fill("M35 22H51L48 31Q62 40 51 61H35Q24 40 38 31Z", Color.Hex(0x7FF0FF))
    );

    /// <summary>
    /// The material has to exist before the renderer data that takes it. That data covers the soil
    /// and the cleaned piece, the two layers that the X-ray shader tells apart, and starts
    /// disabled, so that no scan shows until it is switched on.
    /// </summary>
    public static Widget Build(CleanTreasurePop view)
    {
        view.knockParticle = CleaningTools.KnockBurst;
        view.rarityAtlas = RarityArt.Atlas;
        // Index 0 holds the light of rarity 1, so a lookup by rarity must subtract one.
        view.lightParticles = [.. Enumerable.Range(1, RarityArt.Rarities).Select(Radiance)];
        view.xRayMat = new(CleaningShaders.XRay) { Blend = BlendMode.Alpha, ShowsThrough = true };
        view.forwardrenderData = new("UIRim", LayerMask.Of(Layers.Soil, Layers.CleanedPiece), view.xRayMat)
        {
            Enabled = false,
        };
        return Group("CleanTreasurePop", view, view.forwardrenderData, Backdrop().Bind(out view.mask), Content(view))
            .Fill();
    }

    /// <summary>
    /// Rarer pieces glitter more: the rates are 8, 12 and 16 sparks for rarities 1 to 3.
    /// TreasureParts also bursts three times that number at the start.
    /// </summary>
    static Template Radiance(int rarity) =>
        new("Radiance", () => TreasureParts.Radiance(Theme.Rarity(rarity).Lighter(0.2f), sparks: 4 + 4 * rarity));

    /// <summary>
    /// The picture is drawn by a mesh renderer at the backdrop's sorting order, on a sheet already
    /// measured in canvas units, so it needs no scaling.
    /// </summary>
    static Widget Backdrop()
    {
        var material = new Material(CleaningShaders.Backdrop) { Blend = BlendMode.Alpha }.Set(
            Material.BaseTexture,
            Workshop.Picture
        );
        return Block()
            .Named("Backdrop")
            .With(new MeshRenderer(Workshop.Sheet, material) { SortingOrder = DrawOrder.PopBackdrop });
    }

    /// <summary>
    /// The hammer and the brush's dust are built in world units and are scaled by WorldUnit; the
    /// brush itself is a canvas picture and is not. Discard, collect and sell are all centred at
    /// (0, -584), and the value card overlaps the two tool buttons, so showing them together would
    /// stack them. The model stands at z = -1200, while the particles' anchor has the same height
    /// but stays at z = 0.
    /// </summary>
    static Widget Content(CleanTreasurePop view) =>
        UIRootLayout.Sheet(
            "Content",
            DrawOrder.PopFront,
            new Node("ModelContainer").At(0, ModelY, -1200).Bind(out view.modelContainer),
            new Node("ParticlePos").At(0, ModelY, 0).Bind(out view.particlePos),
            CleaningTools.Hammer().Scaled(WorldUnit).Bind(out view.hammerTool),
            CleaningTools.BrushDust().Scaled(WorldUnit).Bind(out view.brushParitcle),
            CleaningTools.BrushPuff().Scaled(WorldUnit).Bind(out view.brushTapParticle),
            Plate(Workshop.Beam, 750, 160).Named("XRay").Bind(out view.xRay),
            Title(width: 480).Anchor(Align.Top, 0, -152).Bind(out view.title),
            Progress(view).Anchor(Align.Bottom, 0, 232).Bind(out view.probar),
            XRayButton(view).At(-168, ButtonsY).With(new CanvasGroup()).Bind(out view.btnXRay),
            KnockButton(view).At(168, ButtonsY).With(new CanvasGroup()).Bind(out view.btnKnock),
            Button(Theme.Neutral, "丢弃", 192, 80).At(0, -584).With(new CanvasGroup()).Bind(out view.btnDiscard),
            Plate(null, 144, 176, Caption("", 36).At(0, 19)).At(272, 352).Turned(0, 0, -10).Bind(out view.rarity),
            Card(view).At(0, -392).With(new CanvasGroup()).Bind(out view.valueBar),
            Button(Theme.Confirm, "收藏", ButtonWide).At(0, -584).Bind(out view.btnCollect),
            Button(Theme.Confirm, "卖出", ButtonWide).At(0, -584).Bind(out view.btnSell),
            TreasureParts.BackButton().Bind(out view.btnClose),
            CleaningTools.Brush(restY: -300).Bind(out view.brushTool),
            Block().Bind(out view.block)
        );

    /// <summary>
    /// The hint hangs 64 units below the middle of the bar and is a child of it, so it moves and
    /// hides with the bar.
    /// </summary>
    static Widget Progress(CleanTreasurePop view) =>
        Bar(Theme.Confirm, 544, 48, Caption("0%"), Caption("", Theme.ButtonType).At(0, -64).Bind(out view.txtHint));

    /// <summary>
    /// The icon sits to the left, with the name and the price on two lines to its right. Only the
    /// price's caption is bound, since the view sets its text.
    /// </summary>
    static Widget XRayButton(CleanTreasurePop view) =>
        Button(
            Theme.Jade,
            ButtonWide,
            ButtonHigh,
            Picture(XRayIcon, 80).At(-88, FaceLift),
            Caption("X光扫描", Theme.ButtonType).At(40, 27),
            Price(Caption().Bind(out view.txtXRay)).At(40, -13)
        );

    /// <summary>With no hammer left, child 3 takes the place of children 0 and 2.</summary>
    static Widget KnockButton(CleanTreasurePop view) =>
        Button(
                Theme.Confirm,
                ButtonWide,
                ButtonHigh,
                Picture(Icons.Hammer, 80).At(-80, FaceLift),
                Caption("敲开", Theme.ButtonType).At(40, 27),
                Caption().At(40, -13).Bind(out view.txtHammerCount),
                Plate(
                    Skins.Button(Theme.Video),
                    ButtonWide,
                    ButtonHigh,
                    Picture(Icons.Video, 72).At(-80, FaceLift),
                    Caption("敲开", Theme.ButtonType).At(40, 27),
                    Caption("锤子用完了", Theme.SmallType).At(40, -13)
                ),
                Caption("", Theme.SmallType, Theme.Cream).At(0, -84).Bind(out view.txtHammerTime)
            )
            .PlaysVideo(TavimoUtil.AdPosType.道具, "看视频敲土块")
            .Do(button => button.Get<ButtonEffect>().isVideoButton = false);

    /// <summary>
    /// The title plate hangs from the top edge, the description fills the middle and the two
    /// amounts share the inset below, 148 units to either side of its centre. The typewriter sits
    /// on the description alone.
    /// </summary>
    static Widget Card(CleanTreasurePop view) =>
        Panel(
            Skins.Panel,
            672,
            264,
            Plate(Skins.Button(Theme.Red), 232, 72, Caption().At(0, FaceLift).Bind(out view.txtTreasureTitle))
                .Anchor(Align.Top, 0, -4),
            Body(576, 88).At(0, 32).With(new Typewriter()).Bind(out view.txtTreasureDes),
            Inset(
                    600,
                    64,
                    TreasureParts.Worth("展出：", out view.txtHallIncome).At(-148, -2),
                    TreasureParts.Worth("价值：", out view.txtSellPrice).At(148, -2)
                )
                .At(0, -60)
        );
}
