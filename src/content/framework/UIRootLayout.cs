using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The cameras and canvases that every scene's interface is built on.</summary>
public static class UIRootLayout
{
    /// <summary>Well above every scene, so that models shown in the interface meet nothing of the world.</summary>
    const float CameraHeight = 500;

    /// <summary>A dig's interface, which has a tooltip too.</summary>
    public static Node[] ForDig<TRoot, TPage>(
        DigUIRoot<TRoot, TPage> root,
        Widget page,
        params IEnumerable<Entity?> extras
    )
        where TRoot : DigUIRoot<TRoot, TPage>
        where TPage : BaseMainPage =>
        For(
            root,
            "Canvas",
            Layers.UI,
            CameraOrder.DigUI,
            page,
            [FeedbackLayouts.ToolTip(new()).Bind(out root.toolTip), .. extras]
        );

    /// <summary>A UI camera and its canvas, as two roots of a scene.</summary>
    /// <param name="page">A widget with the page component on it.</param>
    /// <param name="extras">More for the canvas. It is drawn under the page, unless it is a <see cref="Sheet"/>.</param>
    public static Node[] For<TRoot, TPage>(
        UIRoot<TRoot, TPage> root,
        string canvasName,
        int layer,
        int cameraOrder,
        Widget page,
        params IEnumerable<Entity?> extras
    )
        where TRoot : UIRoot<TRoot, TPage>
        where TPage : BaseMainPage
    {
        root.uiCamera = new()
        {
            Order = cameraOrder,
            CullingMask = LayerMask.Of(layer, Layers.Soil, Layers.CleanedPiece),
        };
        var canvas = Group(
            canvasName,
            [
                new Canvas { Camera = root.uiCamera, SortingOrder = DrawOrder.Page },
                root,
                .. extras,
                page.Fill().Bind(out root.mainPage),
                Sheet("PopContainer", DrawOrder.Pops, new PopupManager()).Bind(out root.popUpManager),
                Sheet("FlyCoinCanvas", DrawOrder.FlyingCoins).Bind(out root.flyCoinCanvas),
                Sheet("TipContainer", DrawOrder.Toasts).Bind(out root.tipContainer),
            ]
        );
        return [new Node("UICamera", root.uiCamera).At(0, CameraHeight, 0), canvas.OnLayer(layer)];
    }

    /// <summary>A screen-sized canvas inside another, drawn at one of the <see cref="DrawOrder"/>s.</summary>
    public static Widget Sheet(string name, int order, params IEnumerable<Entity?> contents) =>
        Group(name, [new Canvas { SortingOrder = order }, .. contents]).Fill();

    /// <summary>One root with a camera and a canvas of its own, so that it can outlive scenes.</summary>
    public static Node Overlay(int cameraOrder, params IEnumerable<Entity?> contents)
    {
        var camera = new Camera { Order = cameraOrder, CullingMask = LayerMask.None };
        return new("Overlay", camera, Group("OverlayCanvas", [new Canvas { Camera = camera }, .. contents]));
    }
}
