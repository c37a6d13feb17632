/*
 * Builds the scene in which a relic's pieces are put together, as one node tree whose parts are
 * bound to the view's fields on the way. Eye gives the slanted camera, Table the painted top, and
 * Rails the unseen colliders around Tray. All of them share the plane y = 0, laid out in x and z,
 * and PaintTable turns z into picture rows, so that the painted light and shade lie at ShownZ and
 * FrameZ.
 */
using static Strata.Content.Figure;
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The restorer's table, seen from above: a felt mat for the relic at the back, and room for its pieces in front.</summary>
static class FragmentScene
{
    /// <summary>Nearly straight down, so that a piece in the hand is seen over the place where it would land.</summary>
    const float Pitch = 80;
    /// <summary>
    /// Half the view's height in world units. At this pitch 13.2 units of view cover about 13.4 of
    /// table, from about z = -6.5 to 6.9, which stays inside Top.
    /// </summary>
    const float HalfView = 6.6f;
    const float ViewZ = 0.2f;
    /// <summary>
    /// Makes the table's picture 768 by 1392. PaintTable gives the mat's margins and the fret in
    /// pixels of that size, so a change here calls for new numbers there.
    /// </summary>
    const float PixelsPerUnit = 96;

    // Where the puzzle puts the frame, and where it shows the whole relic.
    const float FrameZ = 3;
    const float ShownZ = -1.5f;

    /// <summary>The whole table top in x and z, a little more than is seen.</summary>
    static readonly Rect Top = new(-4, -7, 8, 14.5f);

    /// <summary>Within the rails that keep the pieces in sight.</summary>
    static readonly Rect Tray = new(-3.45f, -5.6f, 6.9f, 10.8f);

    static readonly Color Felt = Color.Hex(0x2B3468);
    static readonly Color Lamplight = Color.Hex(0x6878C8).WithAlpha(0.6f);
    /// <summary>
    /// Has to stay below Top: static fields are set in the order they are written, and the size is
    /// worked out from Top.
    /// </summary>
    static readonly Texture TablePicture = Art.Texture(
        (int)(Top.Width * PixelsPerUnit),
        (int)(Top.Height * PixelsPerUnit),
        PaintTable,
        1.25
    );

    public static Node Build(FragmentPop view)
    {
        view.outLineMat = new Material(Shader.Outline).Set(Material.OutlineWidth, 6);
        // Uses outLineMat, so that must be set first, and goes into the node below as one of its
        // parts. It starts switched off.
        view.forwardrenderData = new("FragmentOutline", LayerMask.Of(Layers.ExhibitionHallProp), view.outLineMat)
        {
            Enabled = false,
        };
        view.templateMat = new(Shader.Lit) { Blend = BlendMode.Alpha };
        // Tray drawn in by 1 on three sides and by 0.6 at the far one: x from -2.45 to 2.45, z
        // from -4.6 to 4.6.
        view.reach = Rect.Between(Tray.Min + Vector2.One, Tray.Max - new Vector2(1, 0.6f));
        // Needs a relic at index 0 by the time the scene is built.
        view.testRelicId = RelicAndFragmentModel.Instance.Relics[0].RelicID;
        return new(
            "FragPop",
            view,
            view.forwardrenderData,
            Eye().Bind(out view.mainCam),
            Table().Bind(out view.mask),
            Rails(),
            TreasureParts
                .Radiance(Theme.Gold, sparks: 10)
                .At(0, 0, ShownZ)
                .Scaled(0.009f)
                .OnLayer(Layers.Fragment)
                .Bind(out view.radiance),
            new Node("ModelContainer").Bind(out view.modelContainer),
            UIRootLayout.Overlay(
                CameraOrder.SideSceneUI,
                Group(
                        "Container",
                        Title("拼合遗迹").Anchor(Align.Top, 0, -72).Bind(out view.title),
                        Card(view).Anchor(Align.Center, 0, 272).With(new CanvasGroup()).Bind(out view.relicItem),
                        Caption("把碎片拖到上方的轮廓里").Anchor(Align.Bottom, 0, 88).Hidden().Bind(out view.hint),
                        TreasureParts.BackButton().Bind(out view.btnClose)
                    )
                    .Fill()
                    .Bind(out view.container),
                Mask().Named("Block").Bind(out view.block)
            )
        );
    }

    static Node Eye()
    {
        var camera = new Camera
        {
            OrthographicSize = HalfView,
            Far = 60,
            Order = CameraOrder.SideScene,
            OwnSceneOnly = true,
            CullingMask = LayerMask.Of(Layers.ExhibitionHall, Layers.ExhibitionHallProp, Layers.Fragment),
            Lighting = new() { Shadows = true, ToSun = Vector3.Normalize(new(-0.35f, 1, 0.3f)) },
        };
        var eye = new Node("Camera", camera).Turned(Pitch, 0, 0);
        // Steps back 30 along the line of sight from (0, 0, ViewZ), which keeps that point in the
        // middle of the view at any pitch. Forward must be read after the turn. In an orthographic
        // view the distance doesn't change the size; it only has to keep the table nearer than
        // Far.
        return eye.At(new Vector3(0, 0, ViewZ) - eye.Forward * 30);
    }

    static Node Table()
    {
        var top = Shape.Sheet(1, 1, (u, v) => new(Top.Min.X + u * Top.Width, 0, Top.Min.Y + v * Top.Height)).Textured();
        var material = new Material(Shader.Lit) { Blend = BlendMode.Alpha }.Set(Material.BaseTexture, TablePicture);
        return new(
            "Table",
            new MeshRenderer(top.Mesh, material) { CastsShadow = false, SortingOrder = TreasureParts.BehindModel - 1 }
        )
        {
            Layer = Layers.Fragment,
        };
    }

    /// <summary>An unseen floor and four walls, thick enough that nothing is ever pushed through them.</summary>
    static Node Rails()
    {
        const float thick = 60;
        // From the tray's centre to a wall's centre is half the tray plus half a block. In x that
        // is (6.9 + 60) / 2 = 33.45, and less the block's own 30 it leaves the inner face at 3.45,
        // the tray's edge.
        var (middle, away) = (Tray.Center, (Tray.Size + new Vector2(thick)) / 2);
        // The floor's centre lies 30 down, which puts its upper face at y = 0; the walls reach 30
        // above that.
        Vector3[] places =
        [
            new(middle.X, -thick / 2, middle.Y),
            new(middle.X - away.X, 0, middle.Y),
            new(middle.X + away.X, 0, middle.Y),
            new(middle.X, 0, middle.Y - away.Y),
            new(middle.X, 0, middle.Y + away.Y),
        ];
        return new("Tray", places.Select(place => new Node("Side", new BoxCollider(new Vector3(thick))).At(place)));
    }

    static Widget Card(FragmentPop view) =>
        Panel(
            Skins.Panel,
            656,
            328,
            Label("", Theme.TitleType, Theme.Red).Anchor(Align.Top, 0, -60).Bind(out view.txtTitle),
            Body(584, 104, size: 26).At(0, 12).Bind(out view.txtInfo),
            Inset(
                    560,
                    72,
                    Row(
                        8,
                        Label("遗迹效果：", color: Theme.Tan).Bind(out view.txtEfftName),
                        Label(color: Theme.Gain).Bind(out view.txtEfft)
                    )
                )
                .Anchor(Align.Bottom, 0, 76)
        );

    static void PaintTable(Pen pen)
    {
        var (width, height) = (Top.Width * PixelsPerUnit, Top.Height * PixelsPerUnit);
        var (wood, gold) = (Color.Hex(0x8A4E2A), Theme.Gold.WithAlpha(0.7f));
        var mat = Box(52, 184, width - 104, height - 272, 32);
        pen.Fill(Box(0, 0, width, height), wood.Darker(0.3f), wood, wood.Darker(0.3f))
            .Repeat(
                90,
                (_, i) =>
                    pen.Line(
                        $"M{Noise.Between(0, width, i)} {Noise.Between(-100, height, i, 1)}q6 120 0 280",
                        wood.Darker(0.7f).WithAlpha(0.2f),
                        2
                    )
            )
            .Blur(mat.At(0, 6), Theme.Shadow, 8)
            .Fill(mat, Felt.Darker(0.12f))
            .Within(
                mat,
                felt =>
                    felt.Glow(width / 2, Row(ShownZ), 440, Lamplight, Lamplight.WithAlpha(0.3f), Lamplight.WithAlpha(0))
                        .Blur(Circle(width / 2, Row(FrameZ), 220), Felt.Darker(0.45f), 32)
            )
            .Line(mat, Theme.Red.Darker(0.25f), 14)
            .Line(mat.Grown(-18), gold, 2.5);
        // The ornament of the top left corner. The loop mirrors it about the mat's centre, (384,
        // 744), which lies 48 below the picture's own because the mat's margins are 184 above and
        // 88 below.
        Figure fret = "M86 278V218H146M100 260V232H128V252H114";
        foreach (var (x, y) in ((int, int)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            pen.Line(fret.Scaled(x, y, width / 2, (height + 96) / 2), gold, 3);

        // Picture rows count down from the far edge, where z is greatest, hence the subtraction:
        // ShownZ gives (7.5 + 1.5) * 96 = 864 and FrameZ gives 432.
        static float Row(float z) => (Top.Max.Y - z) * PixelsPerUnit;
    }
}
