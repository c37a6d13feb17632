/*
 * Ties each audio path to the method that makes its clip, handing the catalog a closure to call
 * instead of a finished clip.
 */
namespace Strata.Content;

/// <summary>Every sound and tune of the game.</summary>
public sealed class AudioContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        Add("Audio/BGM_Dig", DigMusic.Clip);
        Add("Audio/BGM_Hall", HallMusic.Clip);
        Add("Audio/Dig", SoundEffects.Dig);
        Add("Audio/ItemDigOut", SoundEffects.FindDugOut);
        Add("Audio/Comm/button", SoundEffects.Button);
        Add("Audio/Comm/CashCollected", SoundEffects.Coins);
        Add("Audio/Comm/Upgrade", SoundEffects.Upgrade);
        Add("Audio/Clean/breakstone", SoundEffects.BreakStone);
        Add("Audio/Clean/brush", SoundEffects.Brush);
        Add("Audio/Clean/ItemCleaned", SoundEffects.FindCleaned);
        Add("Audio/Clean/Scan", SoundEffects.Scan);

        // The path serves twice, as catalog key and as the clip's name, so the two always match.
        void Add(string path, Func<string, AudioClip> recipe) => catalog.Add(path, () => recipe(path));
    }
}
