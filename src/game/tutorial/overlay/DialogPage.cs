namespace Strata.Game;

/// <summary>One line of a dialog.</summary>
/// <param name="Time">Seconds for each letter, or for the whole line: see <see cref="DialogPage.IsSingleWordTime"/>.</param>
public sealed record DialogSentence(string Name, string Line, float Time);

/// <summary>The dialog box. It types each line out; a tap completes the line, and the next tap goes on.</summary>
public sealed class DialogPage : Component
{
    static readonly Vector2 NotchLift = new(0, 20);

    public bool IsSingleWordTime = true;

    /// <summary>The hint to tap, shown while a complete line waits.</summary>
    public Node TouchText = null!;
    public Button ScreenBtn = null!;
    public Text LineText = null!;
    public Text NameText = null!;

    DialogSentence[] _strs = [];
    int _sentenceIndex;
    Action? _action;
    float _timer;

    bool IsSentenceFinished => TouchText.Active;
    bool IsDialogFinished => _sentenceIndex >= _strs.Length;
    DialogSentence Sentence => _strs[_sentenceIndex];

    public void ShowString(DialogSentence str, Action? act) => ShowStringArr([str], act);

    public void ShowStringList(IEnumerable<DialogSentence> strs, Action? act) => ShowStringArr([.. strs], act);

    /// <summary>Replaces a running dialog, which then never calls back.</summary>
    public void ShowStringArr(DialogSentence[] strArr, Action? act)
    {
        (_strs, _action) = (strArr, act);
        InitDialog();
    }

    public void OnScreenTouched()
    {
        if (IsDialogFinished)
            return;
        if (IsSentenceFinished)
            OnSentenceFinishedClicked();
        else
            OnSentenceFinished();
    }

    protected override void OnCreate()
    {
        IsActiveTouchText(false);
        ScreenBtn.Clicked += OnScreenTouched;
        if (!Util.HaveNotch())
            return;
        ((Widget)NameText.Node.Parent!).AnchoredPosition += NotchLift;
        ((Widget)TouchText).AnchoredPosition += NotchLift;
    }

    protected override void Update()
    {
        if (IsDialogFinished || IsSentenceFinished)
            return;
        var letterTime = CalTime();
        _timer += Time.Delta;
        if (_timer <= letterTime)
            return;
        LineText.VisibleCharacters += (int)MathF.Min(_timer / letterTime, Sentence.Line.Length);
        _timer = 0;
        if (LineText.VisibleCharacters >= Sentence.Line.Length)
            OnSentenceFinished();
    }

    /// <summary>Seconds for each letter.</summary>
    float CalTime() => IsSingleWordTime ? Sentence.Time : MathF.Abs(Sentence.Time) / Sentence.Line.Length;

    void IsActiveTouchText(bool active) => TouchText.Active = active;

    void InitDialog()
    {
        _sentenceIndex = 0;
        SentenceInit();
    }

    void SentenceInit()
    {
        (LineText.VisibleCharacters, _timer) = (0, 0);
        IsActiveTouchText(false);
        if (IsDialogFinished)
            OnDialogFinished();
        else
            PrintString();
    }

    /// <summary>The whole line is laid out at once, unseen, so that it never moves while it is typed.</summary>
    void PrintString() => (NameText.Value, LineText.Value) = (Sentence.Name, Sentence.Line);

    void OnSentenceFinished()
    {
        LineText.VisibleCharacters = int.MaxValue;
        IsActiveTouchText(true);
    }

    void OnSentenceFinishedClicked()
    {
        _sentenceIndex++;
        SentenceInit();
    }

    void OnDialogFinished()
    {
        NameText.Value = LineText.Value = "";
        _action?.Invoke();
    }
}
