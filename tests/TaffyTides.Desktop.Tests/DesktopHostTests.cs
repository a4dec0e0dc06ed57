/*
 * Checks what surrounds the game on the desktop: the licences shipped with it, command lines it
 * refuses, links it opens, the pace of its steps and how its renderer blends. The tests share no
 * state. The refused starts run the program as a separate process, while the others work inside
 * the test process.
 */
using System.Text.Json;
using TaffyTides.Game;

namespace TaffyTides.Desktop.Tests;

public class DesktopHostTests
{
    // What ships is what the game's own dependency list names; the licence panel and the notices must keep up with it.
    [Fact]
    public void EveryLibraryThatShipsIsOnTheLicencePanelWithItsNoticeBesideTheGame()
    {
        // Library keys have the form name/version, so the part before the slash is the package
        // name; the filter on the type leaves out projects.
        using var deps = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "TaffyTides.Desktop.deps.json")));
        var packages = deps.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() == "package")
            .Select(library => library.Name.Split('/')[0])
            .ToList();
        var notices = Path.Combine(AppContext.BaseDirectory, "licences");

        Assert.NotEmpty(packages);
        // Notice serves twice, as a prefix of package names here and as a file name below, so one
        // credit can cover a family: SkiaSharp would match SkiaSharp.NativeAssets.Linux.
        Assert.All(packages, package => Assert.Contains(
            OptionWindow.Credits, credit => package.StartsWith(credit.Notice, StringComparison.OrdinalIgnoreCase)));
        Assert.All(OptionWindow.Credits, credit => Assert.True(
            new FileInfo(Path.Combine(notices, credit.Notice + ".txt")) is { Exists: true, Length: > 0 }, $"no notice for {credit.Name}"));
        Assert.All(["third-party-notices.txt", "dotnet-third-party-notices.txt"], name => Assert.Contains(
            "third-party", File.ReadAllText(Path.Combine(notices, name)), StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData("", "display")]
    [InlineData("--window 540", "--window")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--editor 0", "--editor")]
    [InlineData("--settings nowhere.json", "nowhere.json")]
    [InlineData("--speed 2", "--speed")]
    public void WhatStopsTheStartIsToldInOneLine(string arguments, string named)
    {
        var data = Directory.CreateTempSubdirectory("taffy-start");
        // No display is given, so the row without arguments fails for want of one; its empty
        // string is dropped by the split and adds no argument.
        using var game = Command.Start(
            null, "dotnet", [RealGame.Program, "--data-dir", data.FullName,
                .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        // Read before waiting for the exit, because a process that fills the pipe would block and
        // not end.
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        data.Delete(recursive: true);

        Assert.Contains(named, Assert.Single(lines), StringComparison.Ordinal);
        Assert.Equal(2, game.ExitCode);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?subject=Hi", "mailto:help@example.org?subject=Hi")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailLinksAreOpened(string url, string? opened) =>
        Assert.Equal(opened, DesktopApplication.SafeLink(url));

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameStepsAtSixtyOnAnyDisplayAndDoesNotRaceAfterAStall(int hertz)
    {
        var timer = new StepTimer(0);

        // Ten seconds of frames must give about 600 steps. The jump to second 100 would owe some
        // 5400 more, yet both calls together may give at most 5, so the backlog is dropped and not
        // saved for the next frame.
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(frame => timer.TakeSteps((double)frame / hertz)), 599, 601);
        Assert.InRange(timer.TakeSteps(100) + timer.TakeSteps(100), 1, 5);
    }

    [Theory]
    [InlineData(false, 64, 128)]
    [InlineData(true, 128, 128)]
    public void TheRendererCoversOrAddsLight(bool additive, int red, int green)
    {
        using var screen = new OffscreenRenderer();
        var game = new HeadlessGame();
        game.Runtime.Scenes.Register("Blend", scene =>
        {
            scene.Camera = new Camera();
            var white = Sprites.Get("ui/white");
            scene.Add(new Image { Sprite = white, Size = new Vector2(2), Color = new Color(0.5f, 0, 0) });
            scene.Add(new Image { Sprite = white, Size = new Vector2(2), Color = new Color(0, 1, 0, 0.5f), Additive = additive });
        });
        game.Runtime.Scenes.Load("Blend");
        game.Step();

        using var picture = screen.Capture(game.Runtime);

        var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        // Red starts at 0.5 of 255, about 128. Green at half alpha covers half of it, leaving 64,
        // while adding leaves it at 128; green comes to 128 either way.
        Assert.InRange(middle.Red, red - 2, red + 2);
        Assert.InRange(middle.Green, green - 2, green + 2);
    }
}
