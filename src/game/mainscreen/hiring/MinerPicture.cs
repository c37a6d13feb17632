namespace Strata.Game;

/// <summary>The large, moving picture of a miner.</summary>
static class MinerPicture
{
    /// <summary>Puts it just over the parent's backdrop, which is child 0.</summary>
    public static Widget Spawn(CharacterVO character, Node parent, float scale)
    {
        var figure = (Widget)Resources.Get<Template>($"MinerDragonBone/{character.IconName}").InstantiateUI(parent);
        figure.SiblingIndex = 1;
        figure.LocalScale *= scale;
        return figure;
    }
}
