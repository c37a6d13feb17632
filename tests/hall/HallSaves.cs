namespace Strata.Tests.Hall;

/// <summary>The saves and sums that the hall's tests share.</summary>
static class HallSaves
{
    public static TreasureExhibitVO[] Pieces { get; } = Saves.Antiques[..4];

    public static double Income => ExhibitionHallIncome.Instance.HallIncome;
    public static List<BoothCoinVO> LyingCoins => ExhibitionHallIncome.Instance.BoothCoins;

    /// <summary>Four pieces in the warehouse, the first of them on the first booths.</summary>
    public static Saves Showing(int shown, int unlocked = 3) =>
        Saves.AfterTutorial.WithMaterialsFound().WithBooths(unlocked).WithAntiques(shown, Pieces);

    public static int RevenueOf(int shown) => Pieces.Take(shown).Sum(piece => piece.ExhibitionRevenue);

    public static string CoinsAt(params int[] boothIDs) =>
        $$"""{"coins":[{{string.Join(',', boothIDs.Select(id => $$$"""{"boothID":{{{id}}},"coin":{"instanceID":0}}"""))}}]}""";

    /// <summary>Inside the hall, with the dig held still so that only the hall changes the balance.</summary>
    public static Driver InHall(Saves save)
    {
        var game = Driver.Start(save);
        GameData.IsGamePause = true;
        game.EnterHall();
        return game;
    }

    public static void Swipe(this Driver game, float share)
    {
        var start = Screen.Size * new Vector2(0.5f, 0.8f);
        game.Drag(start, start + new Vector2(share * Screen.Size.X, 0));
        game.Play(1);
    }
}
