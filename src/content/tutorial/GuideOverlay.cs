using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The tutorial's overlay. It has a camera of its own, because the hall switches the dig's off.</summary>
public static class GuideOverlay
{
    const float MaskSize = 3000;
    const float PortraitSize = 400;

    /// <summary>The busts are cut off at the bottom, which the text board hides.</summary>
    const float PortraitFoot = 272;

    /// <summary>Clear of the finger, whether that points at a building or at the HUD.</summary>
    const float TipLift = 152;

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
            StaticFinger(mask).Bind(out mask.StaticFinger)
        );
        mask.textBoard = (Widget)mask.dialogTran.Children[0];
        mask.HideAll();
        controller.Node.Get<Canvas>().Enabled = false;
        return overlay.Named("Guide");
    }

    static Widget Portrait(Sprite bust) => Picture(bust, PortraitSize).Pin(Align.Bottom, 0, PortraitFoot);

    static Widget StaticFinger(GuideMask mask) =>
        Group(
            "StaticFinger",
            Fingers.Ripple().Bind(out mask.ripple),
            Fingers.Nudging().Bind(out mask.StaticFingerIcon)
        );

    /// <summary>As wide as its words, and red, unlike the labels of the buildings among which it stands.</summary>
    static Widget Tip(GuideMask mask) =>
        Group(
            "TipBoard",
            Row(
                    8,
                    Plate(Skins.Button(Theme.Red), 0, 0).Floating().Fill(-24, -30, -32, -20).Bind(out mask.TipBg),
                    Picture(Icons.Star, 40),
                    Caption().Bind(out mask.TipText)
                )
                .At(0, TipLift)
        );
}
