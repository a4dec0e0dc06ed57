/*
 * Makes contact sheets of stage openings, one PNG for up to twenty stages. For each stage, Write
 * has Open boot a new headless game, run it until the board is at rest and capture the screen; it
 * then crops the board out of the capture and draws it, scaled, into its cell above the caption.
 * One renderer serves all the games and is disposed at the end.
 */
using SkiaSharp;
using TaffyTides.Desktop;
using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Sheet;

/// <summary>Draws the opening board of each stage, as the game shows it once the goal window has gone, a page of twenty.</summary>
internal static class BoardSheets
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const int CaptionHeight = 22;

    /// <summary>The goal window has closed and the pieces have come to rest by then.</summary>
    private const float SettleSeconds = 4;

    /// <summary>The part of the portrait screen that holds the board, as fractions of its size.</summary>
    private static readonly SKRect Board = new(0, 0.2f, 1, 0.78f);

    public static List<string> Write(int[] stages, float scale, string folder)
    {
        Directory.CreateDirectory(folder);
        using var screen = new OffscreenRenderer();
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var files = new List<string>();
        foreach (var page in stages.Chunk(Columns * Rows))
        {
            // Created with the first shot, as the cell size is known only then. Chunk yields no
            // empty page, so the surface exists once the loop is over.
            SKSurface? surface = null;
            var (width, height) = (0, 0);
            foreach (var (index, stage) in page.Index())
            {
                var (shot, caption) = Open(stage, screen);
                using var _ = shot;
                // A shot of 540 x 960 is cropped from y 192 to y 749, which is 557 high; at a
                // scale of 0.5 the cell becomes 270 x 278.
                var crop = SKRectI.Round(new SKRect(Board.Left * shot.Width, Board.Top * shot.Height,
                    Board.Right * shot.Width, Board.Bottom * shot.Height));
                (width, height) = ((int)(crop.Width * scale), (int)(crop.Height * scale));
                surface ??= SKSurface.Create(new SKImageInfo(width * Columns, (height + CaptionHeight) * Rows));
                if (index == 0)
                {
                    surface.Canvas.Clear(new SKColor(0x24, 0x47, 0x6b));
                }

                // Cells fill row by row: index 7 lands in column 2 of row 1, both counted from
                // zero.
                var (x, y) = (index % Columns * width, index / Columns * (height + CaptionHeight));
                using var image = SKImage.FromBitmap(shot);
                surface.Canvas.DrawImage(image, crop, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear));
                // The y of DrawText is the baseline, here 5 pixels above the lower edge of the
                // cell.
                surface.Canvas.DrawText(caption, x + 6, y + height + CaptionHeight - 5, SKTextAlign.Left, font, ink);
            }

            using var result = surface!.Snapshot();
            // Stages 1 to 25 give stages-1-20.png and stages-21-25.png; the unused cells of the
            // last page keep the background colour.
            files.Add(Path.Combine(folder, $"stages-{page[0]}-{page[^1]}.png"));
            using (var data = result.Encode(SKEncodedImageFormat.Png, 100))
            using (var file = File.Create(files[^1]))
            {
                data.SaveTo(file);
            }

            surface.Dispose();
        }

        return files;
    }

    private static (SKBitmap Shot, string Caption) Open(int stage, OffscreenRenderer screen)
    {
        var game = new HeadlessGame();
        GameScenes.IsTestPlay = true;
        // The profile has every stage before this one cleared, which makes this one the next to
        // play.
        game.WithProgress(stage - 1).Boot();
        GameManager.Instance.GameStart(stage);
        game.Run(SettleSeconds);
        Host.Find<TutorialManager>()?.Tutorial_Init(false);
        // The steps let the tutorial call above take effect in the frame that is captured.
        game.Step(2);
        return (screen.Capture(game.Runtime), Caption(stage));
    }

    private static string Caption(int stage)
    {
        var record = DataManager.LoadStage(stage);
        // The null test comes first, since the other cases read the goals. A goal without a
        // positive count is shown by its kind alone.
        var goals = record is null ? "cannot be loaded"
            : record.missionInfo.Count == 0 ? "steles" : string.Join(", ", record.missionInfo.Select(goal => goal.count > 0 ? $"{goal.kind} {goal.count}" : $"{goal.kind}"));
        return $"{stage}: {record?.limit_Move} moves; {goals}";
    }
}
