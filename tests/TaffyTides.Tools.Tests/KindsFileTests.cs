/*
 * Checks that the kinds file in the repository matches what KindsFile produces, and that the
 * Python composer still makes the stage files as they are stored.
 */
using System.Diagnostics;
using TaffyTides.Content.Kinds;
using TaffyTides.Dev;

namespace TaffyTides.Tools.Tests;

public sealed class KindsFileTests
{
    [Fact]
    public void TheBuildLeavesTheRowsOfTheKindsForTheStageTools() =>
        Assert.Equal(KindsFile.Text(), File.ReadAllText(Path.Combine(Repository.Root, KindsFile.Path)));

    /// <summary>The composer takes its kinds from that file, and still makes the stages that it once wrote.</summary>
    [Fact]
    public async Task TheComposerMakesTheStagesAsTheyStand()
    {
        // Fields listed in compose.TUNED are copied from the stored stage before the comparison,
        // so they can't cause a difference. The rest must match as compact JSON text, including
        // the order of keys. A mismatch prints a line, and nothing is written.
        const string Script = """
            import json, os, sys
            sys.path.insert(0, os.path.join("tools", "stages"))
            import compose
            from plan import PLAN
            levels = {int(n): level for n, level in json.load(open(compose.LEVELS, encoding="utf-8")).items()}
            for number in sorted(PLAN):
                record = compose.hardened(PLAN[number](), levels.get(number, 0)).record()
                with open(os.path.join(compose.FOLDER, f"{number}.txt"), encoding="utf-8") as file:
                    text = file.read()
                record.update({key: json.loads(text)[key] for key in compose.TUNED if key in json.loads(text)})
                if json.dumps(record, ensure_ascii=False, separators=(",", ":")) != text:
                    print(f"stage {number} differs")
            """;
        // Without arguments, Python takes its program from standard input. The script uses
        // relative paths, so it has to start in the repository's root.
        var start = new ProcessStartInfo("python3")
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var python = Process.Start(start)!;
        python.StandardInput.Write(Script);
        // Closing the input marks the end of the script; Python would wait for more without it.
        python.StandardInput.Close();
        // Both streams are read from before the wait, because a child that fills an unread pipe
        // stops and never exits.
        var (output, errors) = (python.StandardOutput.ReadToEndAsync(), python.StandardError.ReadToEndAsync());
        await python.WaitForExitAsync();

        Assert.Equal((0, "", ""), (python.ExitCode, await output, await errors));
    }
}
