using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The tutorial's overlay. It has a camera of its own, because the hall switches the dig's off.</summary>
public static class GuideOverlay
{
    const float MaskSize = 3000;
    const float PortraitSize = 400;

    /// <summary>The busts are cut off at the bottom, which the text board hides.</summary>
    const float PortraitFoot = 272;

    public static Node Build()
    {
        var mask = new GuideMask { Color = Color.Clear, CatchesPointer = true };
        var controller = new GuideController { guideMask = mask, dialogPage = new() };
        var overlay = UIRootLayout.Overlay(
            CameraOrder.Tutorial,
            controller,
            Group("Mask", mask, Group("TouchZone").Bind(out mask.touchZone)).Sized(MaskSize, MaskSize),
            Portrait(PeopleArt.Dundun).Bind(out mask.dialogDundunIcon),
            Portrait(PeopleArt.Zhouyatou).Bind(out mask.dialogZhouyatouIcon),
            Portrait(PeopleArt.Ergou).Bind(out mask.dialogErgouIcon),
            DialogLayout.Box(controller.dialogPage).Bind(out mask.dialogTran),
            Tip(mask).Bind(out mask.TipBoard),
            Fingers.Tapping().Bind(out mask.finger),
            Group("StaticFinger", Fingers.Hand().Bind(out mask.StaticFingerIcon)).Bind(out mask.StaticFinger)
        );
        mask.textBoard = (Widget)mask.dialogTran.Children[0];
        mask.HideAll();
        controller.Node.Get<Canvas>().Enabled = false;
        return overlay.Named("Guide");
    }

    static Widget Portrait(Sprite bust) => Picture(bust, PortraitSize).Pin(Align.Bottom, 0, PortraitFoot);

    /// <summary>As wide as its words.</summary>
    static Widget Tip(GuideMask mask) =>
        Row(
            8,
            Plate(Skins.Bubble, 0, 0).Floating().Fill(-24, -20, -32, -16).Bind(out mask.TipBg),
            Picture(Icons.Star, 40),
            Label().Bind(out mask.TipText)
        );
}
