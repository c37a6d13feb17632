namespace Strata.Game;

/// <summary>The HUD's depth, and under it the lines of the next milestone, one after another.</summary>
public sealed class DepthSign : Component
{
    const int FramesPerStep = 6;
    const float BumpTime = 0.25f;
    const float FadeTime = 0.5f;

    /// <summary>The timer gains this many frame times a step, and turns the line on passing as much.</summary>
    const float ScrollPace = 5;

    public Text _digDepthText = null!;
    public Text _txtUnlockIntro = null!;
    public CanvasGroup _txtUnlockIntroGroup = null!;

    int _digDepthTick;
    int _digMatDepth;
    MilestoneVO? _milestoreVO;
    int _milestoreDesIndex;
    float _milestoreScrollTime;

    public void InitDigDepth(int depth)
    {
        _digMatDepth = depth;
        WriteDepth();
        ShowUnlockIntro();
    }

    public void Step(int depth)
    {
        if (++_digDepthTick < FramesPerStep)
            return;
        _digDepthTick = 0;
        if (depth != _digMatDepth)
            ChangeDepth(depth);
        else if (_milestoreVO?.FixedDescription() is { Length: > 1 } lines)
        {
            _milestoreScrollTime += ScrollPace * Time.Delta;
            if (_milestoreScrollTime > ScrollPace)
                TurnLine(lines);
        }
    }

    void WriteDepth() => _digDepthText.Value = $"{_digMatDepth}";

    void ChangeDepth(int depth)
    {
        _digMatDepth = depth;
        var label = _digDepthText.Node;
        label.KillTweens();
        new Sequence(label)
            .Append(label.ScaleTo(1.5f, BumpTime))
            .Call(WriteDepth)
            .Append(label.ScaleTo(1, BumpTime).Ease(Ease.OutBack));
        ShowUnlockIntro();
    }

    /// <summary>After the last milestone its first line stays, so that a game loaded down there shows no empty sign.</summary>
    void ShowUnlockIntro()
    {
        _milestoreVO = MilestoneModel.Instance.GetNextMilestone(_digMatDepth);
        (_milestoreDesIndex, _milestoreScrollTime) = (0, 0);
        Tweens.Kill(_txtUnlockIntroGroup);
        _txtUnlockIntroGroup.Alpha = 1;
        if ((_milestoreVO ?? MilestoneModel.Instance.Last) is { } shown)
            _txtUnlockIntro.Value = shown.Description[0];
    }

    void TurnLine(string[] lines)
    {
        _milestoreScrollTime = 0;
        _milestoreDesIndex = (_milestoreDesIndex + 1) % lines.Length;
        new Sequence(_txtUnlockIntroGroup)
            .Append(_txtUnlockIntroGroup.FadeTo(0, FadeTime))
            .Call(() => _txtUnlockIntro.Value = lines[_milestoreDesIndex])
            .Append(_txtUnlockIntroGroup.FadeTo(1, FadeTime));
    }
}
