using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>A random player who also swaps anything, taps anything and presses any button, at any frame.</summary>
internal sealed class ChaosPlayer(Hands hands, RandomStream random) : Player(hands, random, Policy.Random)
{
    /// <summary>On one frame in this many, something unruly is done.</summary>
    private const int Rarity = 25;

    private const int MaxContinues = 3;

    /// <summary>After three minutes the buttons are left alone, so that replays cannot go on for ever.</summary>
    private const int ButtonFrames = 3 * 60 * 60;

    private readonly long _start = Time.Frame;
    private long _stillUntil;

    public override bool GivesUp => !PressesButtons || MatchManager.Instance.CountineFail > MaxContinues
        || WindowManager.Instance.IsActive(WindowIds.game_over_window);

    private bool PressesButtons => Time.Frame - _start < ButtonFrames;

    /// <summary>Uncovers and stocks the boosters, which a fresh profile does not have. The stage screen reads the covers from the store.</summary>
    public static void Equip(GameData profile)
    {
        const int Stock = 3;
        for (var booster = 0; booster < GameData.BoosterCount; booster++)
        {
            profile.CashItemCover[booster] = false;
            SecurityPlayerPrefs.SetBool(PrefKeys.BoosterCover(booster), false);
            profile.MyItemCnt[booster] = Stock;
        }
    }

    public override void Act(bool mayMove)
    {
        if (Time.Frame < _stillUntil)
        {
            return;
        }

        if (Dice.Range(0, Rarity) == 0)
        {
            Misbehave();
        }
        else if (!IsCovered || Dice.Range(0, 4 * Rarity) == 0)
        {
            base.Act(mayMove);
        }
    }

    private void Misbehave()
    {
        var boards = MatchManager.Instance.m_ListBoard;
        var cell = Dice.Pick(boards);
        switch (Dice.Range(0, 12))
        {
            case < 4 when cell[Dice.Range(0, 4)] is { } neighbour:
                Hands.Drag(new Move(cell.Index, neighbour.Index));
                break;
            case < 7:
                Hands.Tap(cell.Index);
                break;
            case 7:
                Hands.Tap((boards.Find(static board => board.m_item is JellyMon) ?? cell).Index);
                break;
            case 8:
                // Long enough for the audit to be sure of what it sees.
                _stillUntil = Time.Frame + Referee.GraceFrames + 1;
                break;
            case > 8 when PressesButtons && Hands.ButtonsInReach().FindAll(StaysInStage) is { Count: > 0 } buttons:
                Hands.Tap(Dice.Pick(buttons).ScreenCenter);
                break;
        }
    }

    private static bool StaysInStage(Button button) => !button.Node.Name.Contains("Quit", StringComparison.OrdinalIgnoreCase);
}
