namespace Strata.Platform;

/// <summary>A window that the platform puts over the game. Its looks are a template that the content registers.</summary>
public sealed class Overlay(string templatePath)
{
    Node? _view;

    public bool IsOpen { get; private set; }

    public void Close()
    {
        IsOpen = false;
        _view?.Destroy();
        _view = null;
    }

    internal void Open()
    {
        if (IsOpen)
            return;
        IsOpen = true;
        _view = Resources.Load<Template>(templatePath)?.Instantiate();
        _view?.Persist();
    }
}
