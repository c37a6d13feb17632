using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>Most events go to both outside services alike.</summary>
public static class Analytics
{
    public static void Send(string name, Dictionary<string, object>? parameters = null) => Send(name, 0, parameters);

    /// <param name="value">The number that only <see cref="TalkingData"/> takes.</param>
    public static void Send(string name, double value, Dictionary<string, object>? parameters)
    {
        UMeng.Instance.SendEvent(name, parameters);
        TalkingData.Instance.SendEvent(name, value, parameters);
    }
}
