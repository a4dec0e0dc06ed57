/*
 * Builds the continue window: the well with the offers, the price tag, the purse with its
 * free-coins button, and the buttons to go on or give up. One offer is made for each
 * GameContinueType in the order of the enum, and SetUI later shows the one at the index of its
 * type. The window component is added last, because its required members take the finished parts.
 */
namespace TaffyTides.Game;

public sealed partial class GameContinueWindow
{
    /// <summary>
    /// The enum lists three grades for lack of moves and then three for a bomb, so the remainder by
    /// this number is the grade in either group.
    /// </summary>
    private const int Grades = 3;

    /// <summary>The pieces that a continue puts on the board, in the order that the later continues add them.</summary>
    private static readonly string[] GiftPieces = ["board/Mission_B", "board/item_rainbow"];

    public static void Build(Node node)
    {
        // Looked up at each tap, because the component does not exist yet when the buttons are
        // made.
        GameContinueWindow Window() => node.Get<GameContinueWindow>();

        var (body, title) = WindowFrame.Build(node, 620, () => Window().EndGameClick(), y: 50);
        var well = body.Picture("well", 0, 60, WindowFrame.InnerWidth, 190).Node;
        var price = body.Picture("pill_cream", 0, -62, 210, 52).Node;
        price.Icon("coin", -78, 0, 50);
        var purse = body.Picture("pill_dark", 0, 400, 220, 52).Node;
        purse.Icon("coin", -90, 0, 58);
        var nowGold = purse.Text(TextStyle.Coins, 30, 20, 0, 150);
        var banner = node.AddChild("NativeAd").Add(new NativeAd { isEnableInit = true });
        body.TextButton("Continue", Hue.Green, StageTexts.KeepPlaying, new Vector2(0, -142), 400, () => Window().Click_Continue());
        body.TextButton("GiveUp", Hue.Blue, StageTexts.GiveUp, new Vector2(0, -232), 360, () => Window().Click_EndGame()).Node.SetScale(0.8f);
        BuildFreeCoins(purse, nowGold, banner);
        node.Add(new GameContinueWindow
        {
            isNativeAd = true,
            NativeAd = banner,
            m_title = title,
            m_infoTxt = body.Text(TextStyle.OnCream, 30, 0, 200, WindowFrame.InnerWidth, 76),
            m_nowgold = nowGold,
            m_continueGoldLabel = price.Text(TextStyle.OnCream, 30, 20, 0, 130),
            m_freeContinue = body.Icon("round_pink", 0, -58, 68).Node.Icon("icon_video", 0, 2, 42).Node.Parent!,
            m_continueList = [.. Enum.GetValues<GameContinueType>().Select(type => BuildOffer(well, type))],
        });
    }

    /// <summary>Free coins for a video, beside the purse: they are wanted only where the continue costs coins.</summary>
    private static void BuildFreeCoins(Node purse, Label coins, NativeAd banner)
    {
        // AdReward needs this button for its constructor, so the handler can only fetch it from
        // the purse at the tap.
        var button = purse.RoundButton("FreeCoins", Hue.Pink, "icon_video", new Vector2(150, 0), 60, () => purse.Get<AdReward>().freecoinclick());
        var cover = button.Content.Icon("round_grey", 0, 0, 60).Node;
        var timer = button.Content.Text(TextStyle.OnSea, 18, 0, -40, 80);
        purse.Add(new AdReward(button.Back!, timer, coins, cover) { NativeAd = banner, log = "FreeCoin" });
    }

    private static Node BuildOffer(Node well, GameContinueType type)
    {
        var offer = well.AddChild($"{type}");
        var moves = offer.Icon(type < GameContinueType.Bomb_MovePlus ? "moves_plus" : "time_plus", 0, 0, 140).Node;
        moves.Text(TextStyle.On(Hue.Green), 46, 40, -48, 100).Text = "+" + Texts.Number(MissionManager.ContinueMoves);
        // The grade is the number of extra pieces: MovePlus gives 0 % 3 = 0, Bomb_MovePlus_Item1
        // gives 4 % 3 = 1 and so only the first piece, and Bomb_MovePlus_Item2 gives 5 % 3 = 2.
        foreach (var piece in GiftPieces.Take((int)type % Grades))
        {
            offer.Icon(piece, 0, 0, 104);
        }

        offer.Add(new Grid { CellSize = new Vector2(145, 0) });
        return offer;
    }
}
