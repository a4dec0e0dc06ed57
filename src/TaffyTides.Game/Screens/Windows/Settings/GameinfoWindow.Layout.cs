/*
 * Turns a table of picture rows into the how-to-play pages. The constructor builds a node for each
 * entry of Pages, all at the same place, and ShowPage leaves one of them on. A row is a string of
 * sprite names parted by single spaces, which BuildPage splits and sets out around the centre. The
 * page count comes from the built list, so a new entry in the table is enough to add a page.
 */
namespace TaffyTides.Game;

public sealed partial class GameinfoWindow
{
    public const int TitleText = 21;

    private const int NextText = 23;
    private const string Arrow = "ui/icon_right";

    /// <summary>Each page's text and its picture: rows of sprites, which are in the board's atlas unless they name another.</summary>
    private static readonly (int Text, float Cell, string[] Rows)[] Pages =
    [
        (2430, 88, ["item_04 item_02 item_01 item_03", "item_01 item_01 ui/icon_down item_05", "item_03 item_06 item_04 item_02"]),
        (2431, 70,
        [
            $"item_04 item_04 item_04 item_04 {Arrow} item_line_y_04",
            $"item_03 item_03 item_03 item_03 item_03 {Arrow} item_rainbow",
        ]),
        (2432, 88,
        [
            $"item_line_x_01 ui/icon_plus item_bomb_02 {Arrow} Mission_LB",
            $"item_rainbow ui/icon_plus item_bomb_05 {Arrow} Mission_BR",
        ]),
        (2433, 116, ["item_01 item_02 Food_01", "ui/star ui/star ui/star"]),
        (2434, 140, ["ui/item_01 ui/item_02 ui/item_03"]),
    ];

    private readonly List<Node> m_infoPage;
    private readonly Label m_nowPageLabel;

    private GameinfoWindow(Node node)
    {
        var (body, title) = WindowFrame.Build(node, 740, BackButtonClick);
        title.Localized(TitleText);
        body.Picture("white_round", 0, 130, WindowFrame.InnerWidth, 310).Color = Color.Hex(0x1D5A96);
        m_infoPage = [.. Pages.Select(page => BuildPage(body.AddChild("Page"), page.Text, page.Cell, page.Rows))];
        m_nowPageLabel = body.Text(TextStyle.Quiet, 24, 0, -208, 120);
        body.TextButton("Next", Hue.Green, NextText, new Vector2(0, -280), 300, NextPage);
    }

    public static void Build(Node node) => node.Add(new GameinfoWindow(node));

    private static Node BuildPage(Node page, int textIndex, float cell, string[] rows)
    {
        page.Text(TextStyle.OnCream, 28, 0, -112, WindowFrame.InnerWidth, 144).Localized(textIndex);
        foreach (var (row, line) in rows.Index())
        {
            var sprites = line.Split(' ');
            // A row too wide for the window shrinks its cells to fit, with 30 left over for the
            // edges.
            var size = Math.Min(cell, (WindowFrame.InnerWidth - 30) / sprites.Length);
            // Rows are centred on 130 and at least 92 apart: three rows with a cell of 88 lie at
            // 222, 130 and 38, the first on top.
            var y = 130 + ((rows.Length - 1) / 2f - row) * Math.Max(cell, 92);
            foreach (var (column, sprite) in sprites.Index())
            {
                // Centres the row on 0: four sprites of size 88 lie at -132, -44, 44 and 132.
                var x = (column - (sprites.Length - 1) / 2f) * size;
                // Arrows and plus signs are drawn at 55% but still take up a whole cell; other ui
                // sprites, such as ui/star, keep the full size.
                var isSign = sprite.StartsWith("ui/icon_", StringComparison.Ordinal);
                page.Icon(sprite.Contains('/') ? sprite : "board/" + sprite, x, y, isSign ? size * 0.55f : size);
            }
        }

        return page;
    }
}
