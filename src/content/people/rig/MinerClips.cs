/*
 * Builds the four clips that miners share: idle, run, work and down. Idle and Run start from the
 * common gaits and add the right arm, which those leave free; Work and Down are keyed by hand. Key
 * times are fractions of a clip's length, so the constants for blow and pour divide seconds by
 * that length. The events raised at those two moments are tied to the poses around them.
 */
using static Strata.Content.Joints;

namespace Strata.Content;

/// <summary>The clips of every miner. The times of the blow and the pour set the pace of the whole economy.</summary>
static class MinerClips
{
    const int Stage = 1;
    const float SwingSeconds = 0.8f;
    /// <summary>
    /// 0.5 / 0.8 = 0.625 of the clip. Changing SwingSeconds keeps the blow at half a second but
    /// shifts it among the other keys, and it must stay between poised and rebound.
    /// </summary>
    const float Blow = 0.5f / SwingSeconds;
    const float PourSeconds = 0.6f;
    /// <summary>
    /// 0.55 / 0.6 is about 0.917, which falls after the pack is slung at 0.86 and before the clip
    /// ends at 1.
    /// </summary>
    const float Poured = 0.55f / PourSeconds;

    public static readonly AnimationClip[] All = [Idle(), Run(), Work(), Down()];

    static AnimationClip Idle() => Gaits.Standing($"idle{Stage}").Shouldering();

    /// <summary>
    /// The swing of the arm comes on top of the pose that Shouldering holds. At full vigour the
    /// body rises twice in a cycle, by 0.16, and the pack bobs twice as well, with a phase of its
    /// own so that it does not move in step.
    /// </summary>
    static AnimationClip Run() =>
        Gaits
            .Striding($"run{Stage}", 0.45f, vigour: 1)
            .Shouldering()
            .Swing(RightArm, new(9, 0, 0), times: 2)
            .Bob(Back, new(0, 0.05f, 0), times: 2, phase: 0.55f)
            .Swing(Back, new(0, 0, 6));

    /// <summary>He rears up, hangs for a moment, and falls on the blow with all his weight.</summary>
    static AnimationClip Work()
    {
        // Fractions of 0.8 seconds, in rising order with Blow between poised and rebound. The fall
        // from poised to Blow takes 0.125 of the clip, a tenth of a second.
        const float raised = 0.36f;
        const float poised = 0.5f;
        const float rebound = 0.72f;
        const float rest = 0.84f;
        // Starts slowly and is fastest at its end, so the limbs arrive at the blow at full speed.
        const Ease snap = Ease.InCubic;
        // Each joint that strikes has a key at Blow, the time of the event, so pose and event
        // meet. The right arm and grip are keyed here, which is why Shouldering is not called.
        return AnimationClip
            .Looping($"work{Stage}", SwingSeconds)
            .Turn(
                Trunk,
                (0, 12, -8, 0),
                (raised, -14, 26, 6),
                (poised, -19, 32, 8),
                (Blow, 30, -22, 0, snap),
                (rebound, 24, -20, 0),
                (rest, 25, -19, 0)
            )
            .Turn(
                Head,
                (0, -10, 6, 0),
                (poised, 6, -24, 0),
                (Blow, -26, 16, 0, snap),
                (rebound, -12, 16, 0),
                (rest, -20, 14, 0)
            )
            .Turn(
                RightArm,
                (0, -55, 0, 16),
                (raised, -145, 0, 38),
                (poised, -160, 0, 40),
                (Blow, -52, 0, 0, snap),
                (rebound, -58, 0, 2),
                (rest, -50, 0, 2)
            )
            .Turn(
                Grip,
                (0, 5, 0, 0),
                (raised, 38, 0, 0),
                (poised, 30, 0, 0),
                (Blow, 36, 0, 0, snap),
                (rebound, 26, 0, 0),
                (rest, 32, 0, 0)
            )
            .Turn(LeftArm, (0, -20, 0, -24), (poised, -75, 0, -35), (Blow, 35, 0, -40, snap), (rest, 20, 0, -30))
            .Turn(LeftLeg, (0, -10, 0, -5), (poised, -42, 0, -8), (Blow, -16, 0, -6, snap))
            .Hold(RightLeg, 12, 0, 6)
            .Move(Root, (0, 0, 0, 0), (poised, 0, 0.07f, -0.12f), (Blow, 0, 0, -0.02f, snap))
            .Scale(Root, (0, 1), (poised, 0.96f, 1.07f, 0.96f), (Blow, 1.08f, 0.9f, 1.08f, snap), (rest, 1))
            .Turn(Back, (0, 0, 0, 0), (Blow, -8, 0, 0), (rebound, 10, 0, 0), (rest, -3, 0, 0))
            .Event(Blow, "DiggingEvent");
    }

    /// <summary>He swings the pack round to the front, upends it, shakes it and slings it back.</summary>
    static AnimationClip Down()
    {
        // Fractions of 0.6 seconds, in rising order. At round and slung the pack is out at x -0.8,
        // so that it passes beside the body and not through it.
        const float round = 0.12f;
        const float held = 0.26f;
        const float tipped = 0.42f;
        const float shaken = 0.56f;
        const float empty = 0.7f;
        const float slung = 0.86f;
        // Played once, so keys at 1 bring the joints home. Head and left arm end at -8 and -18,
        // the angles that Gaits.Standing holds, to meet the idle pose without a jump. The shake is
        // the pack's turn from 136 to 112 and back.
        return AnimationClip
            .Once($"down{Stage}", PourSeconds)
            .Move(
                Back,
                (round, -0.8f, 0.1f, 0.65f),
                (held, -0.1f, 0.2f, 1.45f),
                (tipped, -0.1f, 0.4f, 1.55f),
                (shaken, -0.1f, 0.3f, 1.5f),
                (empty, -0.1f, 0.4f, 1.5f),
                (slung, -0.8f, 0.1f, 0.65f),
                (1, 0, 0, 0)
            )
            .Turn(
                Back,
                (round, 10, 0, 0),
                (held, 74, 0, 0),
                (tipped, 136, 0, 0),
                (shaken, 112, 0, 0),
                (empty, 136, 0, 0),
                (slung, 30, 0, 0),
                (1, 0, 0, 0)
            )
            .Turn(
                Trunk,
                (round, -6, -25, 0),
                (tipped, 14, 8, 0),
                (shaken, 8, 8, 0),
                (empty, 14, 6, 0),
                (slung, 0, -18, 0),
                (1, 0, 0, 0)
            )
            .Turn(Head, (0, -8, 0, 0), (tipped, -22, 0, 0), (empty, -22, 0, 0), (1, -8, 0, 0))
            .Turn(
                LeftArm,
                (0, 0, 0, -18),
                (round, 0, 0, -70),
                (held, -85, 0, -5),
                (empty, -105, 0, -5),
                (slung, 0, 0, -70),
                (1, 0, 0, -18)
            )
            .Move(
                Root,
                (held, 0, 0, 0),
                (tipped, 0, 0.1f, 0),
                (shaken, 0, 0, 0),
                (empty, 0, 0.06f, 0),
                (slung, 0, 0, 0)
            )
            .Shouldering()
            .Event(Poured, "PourFinish");
    }

    /// <summary>
    /// Idle, Run and Down share this hold on the right arm and the grip, so the tool keeps its
    /// place when one follows another.
    /// </summary>
    static AnimationClip Shouldering(this AnimationClip clip) => clip.Hold(RightArm, -52, 0, 32).Hold(Grip, -52, 62, 0);
}
