namespace Strata.Game;

/// <summary>Tooltips that are nothing but a few lines.</summary>
static class TextTip
{
    /// <param name="lines">One for each text of the template, in order.</param>
    public static void Show(Template template, Widget trigger, float rise, params string[] lines)
    {
        var tip = (Widget)template.Build().OnLayer(trigger.Layer);
        foreach (var (text, line) in tip.GetAllInChildren<Text>().Zip(lines))
            text.Value = line;
        UIManager.ToolTipShow(trigger, tip, new(0, rise));
    }
}
