namespace Strata.Platform;

/// <summary>Reveals the text on its node one character at a time.</summary>
public sealed class Typewriter : WidgetComponent
{
    float _typed;

    public float CharactersPerSecond { get; set; } = 20;
    public bool IsPrinting { get; private set; }
    public Action? Finished { get; set; }
    public Text Text => Node.Get<Text>();

    /// <summary>Starts on a new text, or again on the present one.</summary>
    public void StartPrinting(string? value = null)
    {
        Text.Value = value ?? Text.Value;
        Text.VisibleCharacters = 0;
        (_typed, IsPrinting) = (0, true);
    }

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        if (!IsPrinting)
            return;
        IsPrinting = false;
        Text.VisibleCharacters = int.MaxValue;
        Finished?.Invoke();
    }

    protected override void Update()
    {
        if (!IsPrinting)
            return;
        _typed += Time.Delta * CharactersPerSecond;
        Text.VisibleCharacters = (int)_typed;
        if (_typed >= Text.CharacterCount)
            Finish();
    }
}
