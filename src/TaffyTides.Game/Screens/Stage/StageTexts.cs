namespace TaffyTides.Game;

/// <summary>The text indexes of the stage screen and its windows.</summary>
public static class StageTexts
{
    public const int Reward = 18;
    public const int Quit = 37;
    public const int KeepPlaying = 38;
    public const int Stage = 39;
    public const int GameOver = 40;
    public const int GoalTitle = 42;
    public const int GoalLine = 43;
    public const int OutOfMoves = 44;
    public const int GiveUp = 45;
    public const int BombWentOff = 47;
    public const int Paused = 54;
    public const int Resume = 55;
    public const int Score = 57;
    public const int BuyBooster = 185;
    public const int NoVideo = 199;
    public const int Replay = 204;
    public const int OfferTitle = 288;
    public const int OfferLine = 289;

    /// <summary>The line of an offer that grants at once, without a video.</summary>
    public const int GiftLine = 2602;

    public const int ExtraMovesLine = 290;
    public const int ExtraMovesButton = 291;

    /// <summary>Six praises, then the shuffle notice.</summary>
    public const int FirstCaption = 2100;
    public const int BonusTime = 2107;
    public const int FewMovesLeft = 2108;
    public const int TapToSkip = 2109;
    public const int Moves = 2110;
    public const int DropMonster = 2111;
    public const int Cleared = 2112;
    public const int Next = 2113;
    public const int BestScore = 2114;

    /// <summary>What each of the three boosters does.</summary>
    public const int FirstBoosterLine = 2115;
}
