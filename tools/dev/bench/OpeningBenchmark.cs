/*
 * Plays through one pop after another and keeps the longest frame met while any of them opens.
 * Start boots a game and hooks Draw to its steps, so that each step is drawn, timed and paced.
 * Open names the pop in _opening for as long as its frames count, and Draw compares them with
 * _worst, which carries over from the first game to the second. The stages run in a fixed order,
 * and some pops are reached only through the one before.
 */
using System.Diagnostics;
using Strata.Desktop;
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>The longest frame while each pop opens for the first time, in a game played from its start at its own pace.</summary>
sealed class OpeningBenchmark : IBenchmark
{
    const double OpeningSeconds = 1.2;
    /// <summary>
    /// An index into both the character rows and the roster's items. The save leaves this one miner
    /// out, so that the roster still has somebody to hire.
    /// </summary>
    const int MinerForHire = 1;

    static readonly TreasureType[] Kinds =
    [
        TreasureType.BrushCleaning,
        TreasureType.OnlyKnockCleaning,
        TreasureType.SaleDirectly,
        TreasureType.Fragment,
    ];

    readonly Stopwatch _frame = new();
    readonly FramePacer _pacer = new();
    (double Milliseconds, string Pop, string Parts) _worst;
    /// <summary>
    /// Null between openings, when Draw still draws and paces but counts nothing.
    /// </summary>
    string? _opening;
    Driver _game = null!;
    Renderer _renderer = null!;

    public string Name => "open";
    public bool NeedsFreshProcess => true;

    public void Measure(Bench bench)
    {
        var cave = Saves.Caves[2];
        var allButOne = Saves.Rows<CharacterVO>("Character").Where((_, i) => i != MinerForHire);
        var save = Saves
            .LateGame.With("MyCharacters", string.Join(',', allButOne.Select(row => $"{row.CharacterID}|30")))
            .WithDugFinds(Kinds)
            .AtDepth(cave.Depth + 1)
            .WithCoins(1e12)
            .WithAntiques(shown: 0, Saves.Antiques.Take(8))
            .WithFragments(Saves.Relics[2].FragmentID);
        Start(save);
        Finds();
        Panels();
        Offers();
        Open("cave entry", () => _game.TapCaveMouth(cave.Depth));
        Buildings();
        Hall();
        // The second game takes over the same fields, so the first is disposed of before Start
        // replaces it.
        _game.Dispose();

        Start(Saves.LateGame.AtDepth(Saves.FirstMerchant.Depth));
        Tap("merchant", _game.Hud.btnMerchan);
        _game.Dispose();
        Console.WriteLine($"The slowest to open: {_worst.Pop}, in {_worst.Parts}");
        bench.Report("worst_open_ms", _worst.Milliseconds);
    }

    void Start(Saves save)
    {
        _game = Driver.Boot(GameContent.FirstScene, folder: save.ToFolder());
        _renderer = Offscreen.Use(window => window.Renderer);
        // Hooked before the first step, so start-up is drawn as well; with _opening still null,
        // none of it counts.
        _game.Stepped += Draw;
        _game.Step();
        WarmUp.Begin(GameContent.Catalog, _renderer);
        _game.WaitForDig();
        _game.PlayWithoutPops(1);
    }

    void Finds()
    {
        foreach (var kind in Kinds)
        {
            Open($"{kind} find", UIManager.Instance.ShowFirstDugTreasure, stays: true);
            // The pop shows the first find in the model, so this one must go before the next kind
            // can have its turn. The labels hold only if the save keeps the finds in the order of
            // Kinds.
            DiggedTreasureModel.Instance.RemoveFirstTreasure();
            Dismiss();
        }
    }

    void Panels()
    {
        var hud = _game.Hud;
        Tap("settings", hud.btnSetting);
        Tap("mission", hud.btnMissionBar);
        Tap("speed-up", hud._btnVideoAcc);
        Tap("warehouse", hud.btnBag);
        // It stays open because the puzzle's button is inside it. The relic scene is then closed
        // before the rest is dismissed.
        Open("relics", () => _game.TapWhenReady(hud.btnFragment), stays: true);
        Open("puzzle", () => _game.TapWhenReady(_game.Find<RelicItem2>()!.btnCombine), stays: true);
        _game.Tap(_game.WaitForRelicScene().btnClose);
        Dismiss();
        Open("roster", () => _game.TapWhenReady(hud.btnCharacter), stays: true);
        Open(
            "hire",
            () => _game.TapWhenReady(_game.Find<MinerPop>()!.Items[MinerForHire].btnUnlockAndUpgrade),
            stays: true
        );
        // Closing the hire pop is what brings the greeting, so that tap is the opener here.
        Open("greeting", () => _game.TapWhenReady(_game.WaitFor<HireNewMinerPop>().btnClose));
    }

    void Offers()
    {
        var material = Saves.Rows<EarthMaterialVO>("EarthMaterial")[^1];
        Open("new material", () => UIManager.ShowPop(new NewMatFoundPopCtr(material.EarthMaterialID)));
        Open("free money", () => GetFreeMoneyPopCtr.Show(1000));
        Open(
            "alert",
            () => UIManager.ShowPop(new ConfirmPopCtr("发光洞窟", "是否立即进入？", null, "立即进入", "稍后再进"))
        );
    }

    void Buildings()
    {
        _game.ShowSurface(true);
        Tap("lift", _game.Hud.Elevator3DClickArea);
        Tap("transport", _game.Hud.Transport3DClickArea);
        Tap("storage", _game.Hud.Storage3DClik3DArea);
        Tap("factory", _game.Hud.Factory3DClickArea);
    }

    void Hall()
    {
        _game.EnterHall();
        Open("publicity", () => _game.TapWhenReady(_game.HallPage.btnVideoPeople), stays: true);
        Open("video", () => _game.Tap(_game.WaitForPop<HallPublicityPop>().btnVideo), stays: true);
        _game.WatchVideo();
        Open("booth", () => _game.OpenBooth(_game.Find<Booth>()!), stays: true);
    }

    void Tap(string pop, Entity opener) => Open(pop, () => _game.TapWhenReady(opener));

    /// <summary>
    /// Frames stepped inside the opener count as well, such as those spent waiting for a button,
    /// and then those of the following 1.2 seconds. With stays set, the pop is left for the caller
    /// to use or dismiss.
    /// </summary>
    void Open(string pop, Action open, bool stays = false)
    {
        _opening = pop;
        open();
        _game.Play(OpeningSeconds);
        _opening = null;
        if (!stays)
            Dismiss();
    }

    /// <summary>
    /// Ends with the HUD back, which the next opener needs for its tap.
    /// </summary>
    void Dismiss()
    {
        _game.PlayWithoutPops(0.5);
        _game.WaitForHud();
    }

    void Draw()
    {
        using (FrameWatch.Time("drawing"))
            Bench.ShowFrame();
        // The stopwatch has run since the end of the last pacing, so the figure holds the game's
        // step and the drawing. With a worst of 25 ms, a frame of 30 replaces it and one of
        // exactly 25 does not.
        if (_opening != null && _frame.Elapsed.TotalMilliseconds > _worst.Milliseconds)
            _worst = (_frame.Elapsed.TotalMilliseconds, _opening, FrameWatch.Summary());
        // The wait comes after the reading and before the restart, which keeps idle time out of
        // every frame's figure.
        _pacer.WaitForNextFrame(Quality.TargetFrameRate, () => Offscreen.Use(window => window.Renderer.UseSpareTime()));
        _frame.Restart();
    }
}
