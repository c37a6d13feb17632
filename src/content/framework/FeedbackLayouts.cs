/*
 * Builds the feedback shown over play: a toast plate, a tooltip on its own sheet, and a coin burst
 * with an amount that stands in the world. The methods take the component that will drive the
 * widget, put it on the tree and bind the parts it needs to its fields. The money effect scales
 * its caption by 0.028, so type of size 36 comes out about one world unit high, and its canvas
 * skips the depth test so that the scene cannot hide it.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The toast, the tooltip and the money effect.</summary>
public static class FeedbackLayouts
{
    public const string MoneyEffectPath = "Effect/GetMoney";

    /// <summary>
    /// The radius of 38 is half the box's height of 76, so both ends are half circles. Users of
    /// this plate keep it 80 high, as drawn, and vary the width.
    /// </summary>
    internal static readonly Sprite DarkPlate = Art.Sliced(
        96,
        80,
        39,
        pen => pen.Fill(Figure.Box(2, 2, 92, 76, 38), Theme.Brown).Line(Figure.Box(2, 2, 92, 76, 38), Theme.Sand, 3)
    );

    /// <summary>
    /// One settings object is shared by all money effects, so changing it at run time would change
    /// them all.
    /// </summary>
    static readonly ParticleSettings CoinBurst = new()
    {
        Burst = 7,
        Cone = 38,
        Flat = true,
        Speed = (6, 9),
        Gravity = 20,
        Lifetime = (0.6f, 0.8f),
        Size = (0.7f, 0.95f),
        Spin = (-300, 300),
        AlphaOverLife = [1, 1, 1, 0],
        Texture = Icons.Coin.Texture,
    };

    /// <summary>As wide as it may ever be: it only shrinks.</summary>
    public static Widget Toast(GlobalGameTip toast) =>
        Plate(DarkPlate, 720, 80, toast, new CanvasGroup(), Caption("", 30).Boxed(660, 64).Bind(out toast.txtInfo));

    /// <summary>
    /// The bubble starts 0 by 0 and needs a size from outside. The arrow turns about a point 11.25
    /// along its height of 30.
    /// </summary>
    public static Widget ToolTip(ToolTip tip) =>
        UIRootLayout.Sheet(
            "ToolTip",
            DrawOrder.ToolTip,
            tip,
            Group(
                    "Bubble",
                    new CanvasGroup(),
                    Plate(Skins.Bubble, 0, 0),
                    Plate(Skins.BubbleTail, 44, 30).Do(arrow => arrow.Pivot = new(0.5f, 0.375f))
                )
                .Bind(out tip.tipBg)
        );

    /// <summary>In world units, facing the dig's camera.</summary>
    public static Node MoneyEffect(SceneVfxGetMoney effect) =>
        new(
            "GetMoney",
            effect,
            Group(
                    "Billboard",
                    new Canvas { SortingOrder = 1, DepthTested = false },
                    new Node("Coins", new ParticleSystem(CoinBurst)).Bind(out effect.particle),
                    Caption("", 36).Scaled(0.028f).Bind(out effect.txt)
                )
                .Do(billboard => billboard.LocalEuler = SitePlan.CameraAngles)
        );
}
