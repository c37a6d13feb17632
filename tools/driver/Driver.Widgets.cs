namespace Strata.Tools;

// Aiming the hand at things, and reading the screen. A component stands for its node.
public sealed partial class Driver
{
    /// <summary>The texts that are on the screen now, without their tags.</summary>
    public List<string> VisibleTexts =>
        [.. Scenes.FindAll<Text>().Where(text => text.Value != "" && text.IsVisible).Select(text => text.PlainValue)];

    public bool Shows(string words) => VisibleTexts.Exists(text => text.Contains(words));

    /// <summary>Taps where the target is. If something covers it, that gets the tap.</summary>
    public void Tap(Entity target) => Tap(PointOf(target));

    public void Tap(string path) =>
        Tap(Scenes.Find(path) ?? throw new InvalidOperationException($"There is no active \"{path}\" to tap."));

    /// <summary>Waits until the target can be tapped and has come to rest, scrolling to it if need be, and taps it.</summary>
    public void TapWhenReady(Entity target, double within = 30)
    {
        Vector2? last = null;
        try
        {
            WaitUntil(IsReady, within, $"{NodeOf(target).Path} to be within reach");
        }
        catch (TimeoutException stuck)
        {
            throw new TimeoutException($"{stuck.Message} In the way: {Cover()}.", stuck);
        }
        Tap(target);

        bool IsReady()
        {
            if (!CanTap(target))
                ScrollTowards(NodeOf(target));
            var before = last;
            last = CanTap(target) ? PointOf(target) : null;
            return (last - before)?.Length() < 2;
        }

        string Cover() => target.IsAlive() ? $"{Picking.TapTargetAt(PointOf(target))?.Path}" : "nothing";
    }

    public void Hold(Entity target, double seconds)
    {
        Press(PointOf(target));
        Play(seconds);
        Release();
    }

    /// <summary>Whether a tap on the target would reach it: it is on the screen, uncovered and not disabled.</summary>
    public bool CanTap(Entity? target)
    {
        if (!target.IsAlive() || NodeOf(target) is not { IsActiveInTree: true } node)
            return false;
        if (ViewerOf(node) is not { IsRunning: true } || node.WorldScale.X == 0)
            return false;
        var point = PointOf(node);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return false;
        if (node is not Widget)
            return !Picking.IsOverUI(point);
        var handler = Picking.TapTargetAt(point);
        var isReached = Picking.At(point)?.Graphic.Node.IsWithin(node) == true || IsPartOf(node, handler);
        return isReached && handler?.Find<Control>()?.AcceptsInput != false;
    }

    /// <summary>The middle of a widget or of a thing in the world, on the screen.</summary>
    public Vector2 PointOf(Entity target)
    {
        var node = NodeOf(target);
        var camera = ViewerOf(node) ?? throw new InvalidOperationException($"No camera sees {node.Path}.");
        return node is Widget widget ? widget.ScreenPoint : camera.WorldToScreen(MiddleOf(node)).XY();
    }

    static Node NodeOf(Entity target) => target as Node ?? ((Component)target).Node;

    static Vector3 MiddleOf(Node node) => node.FindInChildren<Collider>()?.Bounds.Center ?? node.Position;

    static Camera? ViewerOf(Node node) =>
        node is Widget widget ? widget.Canvas?.FindViewer() : Camera.TopmostSeeing(node);

    /// <summary>Whether the node is a mere label or picture on what takes the tap.</summary>
    static bool IsPartOf(Node node, Node? handler) =>
        handler != null && node.FindInParents<ITapHandler>() is Component own && own.Node == handler;

    /// <summary>Turns the wheel over the list that holds the node, if the node lies outside its middle.</summary>
    static void ScrollTowards(Node node)
    {
        if (node is not Widget { IsActiveInTree: true } widget || node.FindInParents<ScrollView>() is not { } list)
            return;
        var window = list.Widget.ScreenRect;
        var away = widget.ScreenPoint - window.Center;
        var share = list.Axis == Axis.Vertical ? away.Y / window.Height : -away.X / window.Width;
        var isUncovered = Picking.At(window.Center)?.Graphic.Node.IsWithin(list.Node) == true;
        if (isUncovered && MathF.Abs(share) > 0.25f)
            Input.QueueWheel(window.Center, MathF.CopySign(0.25f, share));
    }
}
