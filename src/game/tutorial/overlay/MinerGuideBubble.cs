/*
 * Grows a bubble, types its words, tells the tutorial GuideBubble and then destroys its own node.
 * InitGuideBubble must run before the first LateUpdate, which reads the miner stored there.
 */
namespace Strata.Game;

/// <summary>A speech bubble that rides above a miner until it has typed its words out.</summary>
public sealed class MinerGuideBubble : WidgetComponent
{
    const float TypingSeconds = 2;
    const float GrowTime = 0.2f;
    static readonly Vector2 AboveMiner = new(0, 120);

    public Image img = null!;
    public Text content = null!;

    Node _miner = null!;

    public void InitGuideBubble(Node mienrTrans, string str)
    {
        (_miner, img.Node.LocalScale, content.Value) = (mienrTrans, Vector3.Zero, "");
        new Sequence(Node)
            .Append(img.Node.ScaleTo(1, GrowTime).Ease(Ease.Linear))
            .Append(content.TypeOut(str, TypingSeconds))
            .Call(() => Tutor.Tell(TutorMessages.GuideBubble))
            .Then(Node.Destroy);
    }

    protected override void LateUpdate() => CalPos();

    /// <summary>
    /// Projected anew each frame, so the bubble keeps up when the miner or the camera moves.
    /// </summary>
    void CalPos() =>
        Widget.AnchoredPosition = UIManager.Instance.UIPosSetMainCanvas(_miner.Position, ifUI: false) + AboveMiner;
}
