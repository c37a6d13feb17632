/*
 * Renders contact sheets of the game's characters and one scene of figures on a canvas, so that
 * they can be checked by eye. Take boots a game and keeps it until it returns, since the pictures
 * draw on its resources and character tables. Miners, Moments and Others describe a picture as a
 * label, a recipe for a figure, a clip and a moment, and Shot poses and renders it. The greetings
 * go another way: their nodes are spawned into the running game, which is stepped once and then
 * photographed.
 */
namespace Strata.Tools;

/// <summary>Everybody in the game: their pictures, their equipment, and their clips moment by moment.</summary>
sealed class PeoplePage : IGalleryPage
{
    const int Cell = 256;

    static readonly Vector3 FromAbove = new(35, 215, 0);
    /// <summary>
    /// Shot passes this same box for whichever figure and moment it draws, so that pictures can be
    /// compared across a sheet.
    /// </summary>
    static readonly Bounds Stage = new(new(0, 1.2f, 0.2f), new(1.4f, 2.4f, 1.6f));

    public string Name => "people";

    public void Take(Gallery gallery)
    {
        using var game = Driver.Boot();
        gallery.Sheet(
            "icons",
            new[] { PeopleArt.MinerAtlas, PeopleArt.PorterAtlas }.SelectMany(atlas =>
                ShowCommand.Pictures(atlas + "/", Cell, default)
            )
        );
        gallery.Sheet("busts", Busts().Select(bust => (bust.Name, bust.Sprite.Texture)), 400);
        // Takes entries 1, Length / 3 and the last of a miner's levels: out of 60 entries, those
        // at 1, 20 and 59. Each miner therefore needs at least two.
        gallery.Sheet("miners", Miners());
        gallery.Sheet("clips", Moments());
        gallery.Sheet("others", Others());

        var camera = new Node("Camera").Spawn().Add(new Camera { Background = Theme.Sand });
        Kit.Group("Canvas", new Canvas { Camera = camera })
            .With(CharacterModel.Instance.CharacterList.Select(Greeter))
            .Spawn();
        game.Step();
        gallery.Shot(game, "greetings");
    }

    /// <summary>
    /// Two columns at x -180 and 180, in rows 330 apart from 495 downwards. The division drops the
    /// remainder, so index 5 stands at x 180 and y 495 - 2 * 330 = -165.
    /// </summary>
    static Node Greeter(CharacterVO miner, int index) =>
        ((Widget)Figure($"MinerDragonBone/{miner.IconName}"))
            .At(index % 2 * 360 - 180, 495 - index / 2 * 330)
            .Scaled(0.6f);

    static (string Name, Sprite Sprite)[] Busts() =>
        [
            ("石墩墩", PeopleArt.Dundun),
            ("周丫头", PeopleArt.Zhouyatou),
            ("王二狗", PeopleArt.Ergou),
            ("商人", PeopleArt.Merchant),
        ];

    /// <summary>Each miner when hired, half-way and at his last level.</summary>
    static IEnumerable<(string, Texture)> Miners() =>
        from miner in CharacterModel.Instance.CharacterList
        let levels = CharacterModel.Instance.GetCharacterLevels(miner.CharacterID)
        from level in new[] { levels[1], levels[levels.Length / 3], levels[^1] }
        select Shot(
            $"{miner.CharacterName} {level.Level}",
            () => Figure(miner.Model).Do(it => it.Get<CharacterSkin>().Wear(level.Equip)),
            "idle1",
            0
        );

    static Node Figure(string path) => Resources.Get<Template>(path).Build();

    static IEnumerable<(string, Texture)> Moments() =>
        from clip in new[] { "run1", "work1", "down1" }
        from at in new[] { 0, 0.125f, 0.25f, 0.5f, 0.625f, 0.75f }
        select Shot($"{clip} {at}", () => Figure("Miner/dundun"), clip, at, new(20, 250, 0));

    static IEnumerable<(string, Texture)> Others() =>
        [
            .. Enumerable
                .Range(1, Visitors.TouristCount)
                .Select(i => Shot($"游客 {i}", () => Visitors.Tourist(i), "walk", 0.2f)),
            .. GameContent
                .Catalog.Paths<Template>()
                .Where(path => path.StartsWith("Salesman/"))
                .Select(path => Shot(path, () => Figure(path), "move", 0.2f)),
            Shot("商人", Visitors.Merchant, "idle", 0.25f),
            Shot("探洞", Visitors.Hero, "idle", 0),
            Shot("探洞", Visitors.Hero, ExploreMiner.moveBlend, 0.25f),
        ];

    /// <summary>
    /// The figure comes as a function because the posing is wrapped into the recipe that
    /// Art.Picture receives. An Animator must be found in the figure, or the pose fails on null.
    /// </summary>
    static (string, Texture) Shot(string label, Func<Node> figure, string clip, float at, Vector3? angles = null) =>
        (
            label,
            Art.Picture(
                () => figure().Do(it => it.FindInChildren<Animator>()!.Pose(clip, at)),
                angles ?? FromAbove,
                Cell,
                Stage
            ).Texture
        );
}
