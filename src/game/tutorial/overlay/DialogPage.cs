namespace Strata.Game;

/// <summary>One line of a dialog.</summary>
/// <param name="Time">Seconds for each letter, or for the whole line: see <see cref="DialogPage.IsSingleWordTime"/>.</param>
public sealed record DialogSentence(string Name, string Line, float Time);

/// <summary>The dialog box. It types each line out; a tap completes the line, and the next tap goes on.</summary>
public sealed class DialogPage : Component
{
    public bool IsSingleWordTime = true;

    /// <summary>The hint to tap, shown while a complete line waits.</summary>
    public Node TouchText = null!;
    public Button ScreenBtn = null!;
    public Text LineText = null!;
    public Text NameText = null!;

    readonly Queue<DialogSentence> _sentences = [];
    DialogSentence? _current;
    Action? _onFinished;
    float _timer;

    bool IsSentenceFinished => TouchText.Active;

    public void ShowString(DialogSentence str, Action? act) => ShowStringList([str], act);

    public void ShowStringArr(DialogSentence[] strArr, Action? act) => ShowStringList(strArr, act);

    /// <summary>Replaces a running dialog, which then never calls back.</summary>
    public void ShowStringList(IEnumerable<DialogSentence> strs, Action? act)
    {
        _sentences.Clear();
        foreach (var sentence in strs)
            _sentences.Enqueue(sentence);
        _onFinished = act;
        NextSentence();
    }

    public void OnScreenTouched()
    {
        if (_current == null)
            return;
        if (IsSentenceFinished)
            NextSentence();
        else
            OnSentenceFinished();
    }

    protected override void OnCreate()
    {
        TouchText.Active = false;
        ScreenBtn.Clicked += OnScreenTouched;
    }

    protected override void Update()
    {
        if (_current == null || IsSentenceFinished)
            return;
        var letterTime = IsSingleWordTime ? _current.Time : MathF.Abs(_current.Time) / _current.Line.Length;
        _timer += Time.Delta;
        if (_timer <= letterTime)
            return;
        LineText.VisibleCharacters += (int)MathF.Min(_timer / letterTime, _current.Line.Length);
        _timer = 0;
        if (LineText.VisibleCharacters >= _current.Line.Length)
            OnSentenceFinished();
    }

    void NextSentence()
    {
        _sentences.TryDequeue(out _current);
        (NameText.Value, LineText.Value) = (_current?.Name ?? "", _current?.Line ?? "");
        (LineText.VisibleCharacters, _timer, TouchText.Active) = (0, 0, false);
        if (_current == null)
            _onFinished?.Invoke();
    }

    void OnSentenceFinished()
    {
        LineText.VisibleCharacters = int.MaxValue;
        TouchText.Active = true;
    }
}
