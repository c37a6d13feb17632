// STAND-IN
namespace Strata.Game
{
    /// <summary>
    /// Event calls made through here have no effect.
    /// </summary>
    public static class TavimoUtil
    {
        /// <summary>
        /// Returns at once without reading either argument, so a null name or dictionary cannot
        /// fail here.
        /// </summary>
        public static void SendEvent(string evtName, Dictionary<string, object> kv) { }
    }

    public sealed class AudioManager
    {
        /// <summary>
        /// Built once, when the type is first used; later reads return that same object, so a
        /// volume set through it stays.
        /// </summary>
        public static AudioManager Instance { get; } = new();
        public float volume { get; set; }
    }
}

namespace Strata.Game.Supports
{
    public sealed class UMeng : Singleton<UMeng>
    {
        public override void Init() { }

        public void SendEvent(string key, Dictionary<string, object>? values) { }
    }

    public sealed class TalkingData : Singleton<TalkingData>
    {
        public override void Init() { }

        public void SendEvent(string key, double value, Dictionary<string, object>? values) { }
    }
}
