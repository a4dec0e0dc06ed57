namespace TaffyTides.LocalServices;

/// <summary>What one house ad is about: a picture, a headline and, in the next row of the text table, a line below it.</summary>
internal sealed record Poster(string Picture, string Scene, int Headline)
{
    public static readonly IReadOnlyList<Poster> All =
    [
        new("item_01", "scenes/bg_01", ServiceTexts.FirstPoster),
        new("piggy_full", "scenes/bg_03", ServiceTexts.FirstPoster + 2),
        new("item_03", "scenes/bg_05", ServiceTexts.FirstPoster + 4),
        new("gift_open", "scenes/bg_02", ServiceTexts.FirstPoster + 6),
    ];

    public int Line => Headline + 1;

    /// <summary>The tag that tells an ad from the game.</summary>
    public static void AddTag(Node parent, float x, float y) =>
        parent.Picture("pill_dark", x, y, 84, 30).Node.Text(TextStyle.OnSea, 16, 0, 0, 66).Localized(ServiceTexts.Ad);
}
