using System.Text.Json;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Autoplay;

/// <summary>One game of a run, with what it takes to play it again.</summary>
/// <param name="Stage">The stage's number or its file.</param>
internal sealed record PlayedGame(object Stage, long Seed, GameReport Report)
{
    public string ToJson() => JsonSerializer.Serialize(new
    {
        stage = Stage,
        seed = Seed,
        outcome = JsonNamingPolicy.CamelCase.ConvertName(Report.Outcome.ToString()),
        moves = Report.Moves,
        score = Report.Score,
        stars = Report.Stars,
        frames = Report.Frames,
        violations = Report.Violations,
    });
}
