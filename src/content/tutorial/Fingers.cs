using static Strata.Content.Figure;
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The gloved hand that shows the player where to tap and how to brush.</summary>
public static class Fingers
{
    const float HandSize = 136;
    const float CircleRadius = 64;
    const float TapSeconds = 0.9f;

    /// <summary>From the middle of the hand.</summary>
    static readonly Vector2 Fingertip = new(-40, 48);

    static readonly Sprite Glove = Art.Sprite(136, 136, pen => pen.Placed(68, 68, 1, -45, PaintGlove));

    static readonly Sprite Ring = Art.Sprite(
        144,
        144,
        pen => pen.Line(Circle(72, 72, CircleRadius), Theme.Brown, 14).Line(Circle(72, 72, CircleRadius), Theme.Gold, 8)
    );

    /// <summary>Points up and to the left, and hangs back so as not to cover a button's words.</summary>
    public static Widget Nudging() => Group("Icon", Picture(Glove, HandSize).At(20, -20));

    /// <summary>A ring that spreads and fades, again and again.</summary>
    public static Widget Ripple()
    {
        var ring = Picture(Ring, 112);
        return ring.With(new Motion(TapSeconds, Spread));

        void Spread(float phase) =>
            (ring.LocalScale, ring.Get<Image>().Alpha) = (new(0.3f + 0.9f * phase), 1 - phase * phase);
    }

    /// <summary>Taps its own origin.</summary>
    public static Widget Tapping()
    {
        var hand = HandAtTip();
        return Group("Finger", new Motion(TapSeconds, Tap), Ripple(), hand);

        void Tap(float phase)
        {
            var lift = MathF.Sin(phase * MathF.PI);
            (hand.AnchoredPosition, hand.LocalScale) = (new Vector2(20, -20) * lift, new(0.92f + 0.12f * lift));
        }
    }

    /// <summary>Rubs round and round its origin.</summary>
    public static Widget Circling()
    {
        var hand = HandAtTip();
        return Group("CircleFinger", new Motion(1.4f, Rub), Picture(Ring, 144), hand);

        void Rub(float phase) =>
            hand.AnchoredPosition =
                CircleRadius * new Vector2(MathF.Sin(phase * MathF.Tau), MathF.Cos(phase * MathF.Tau));
    }

    static Widget HandAtTip() => Group("Hand", Picture(Glove, HandSize).At(-Fingertip.X, -Fingertip.Y));

    /// <summary>Upright, round the origin.</summary>
    static void PaintGlove(Pen pen)
    {
        var cuff = Box(-20, 38, 54, 20, 8);
        var hand =
            Box(-22, -10, 60, 54, 22)
            + Stroke("M-8 -52V0", 23)
            + Stroke("M11 -14V6", 20)
            + Stroke("M29 -7V14", 20)
            + Stroke("M-35 4L-12 28", 21);
        pen.Blur((hand + cuff).At(-4, 5), Theme.Shadow, 3)
            .Solid(hand, Color.Hex(0xFFFBF0), 4.5, 4)
            .Line("M2.5 -19V0M20.5 -14V3M-20 0V10", Theme.Brown, 3.5)
            .Solid(cuff, Theme.Red, 4.5, 4);
    }

    /// <summary>Repeats a movement, given its phase from 0 to 1.</summary>
    sealed class Motion(float seconds, Action<float> pose) : Component
    {
        protected override void Update() => pose((float)(Time.Realtime / seconds % 1));
    }
}
