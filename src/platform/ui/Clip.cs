namespace Strata.Platform;

/// <summary>Nothing on or below this widget is drawn, or catches the pointer, outside its rectangle.</summary>
public sealed class Clip : WidgetComponent;
