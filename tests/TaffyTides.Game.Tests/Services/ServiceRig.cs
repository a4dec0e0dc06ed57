using System.Text;
using System.Text.Json;
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

/// <summary>Starts a game on the map, and works the services' screens as a player would.</summary>
internal static class ServiceRig
{
    public static GameData Player => GameManager.Instance.m_GameData;

    public static HeadlessGame OnMap(this HeadlessGame game)
    {
        game.Boot().Run(1);
        WindowManager.Instance.CloseAll();
        return game;
    }

    public static HeadlessGame OnMap() => new HeadlessGame().WithProgress(3, coins: 100).OnMap();

    public static Node? Shown(string name) => ServiceLayer.Instance.Node.Children.FirstOrDefault(n => n.Name == name && n.ActiveSelf);

    public static void Tap(this HeadlessGame game, string button)
    {
        game.Click(ServiceLayer.Instance.Node.GetAllInChildren<Button>(activeOnly: true).Single(b => b.Node.Name == button).ScreenCenter);
        game.Step(2);
    }

    public static void Back(this HeadlessGame game)
    {
        game.Press(Key.Back);
        game.Step(2);
    }

    /// <summary>The lines of a file in the data folder, each as its values with spaces between them.</summary>
    public static string[] Lines(this HeadlessGame game, string file) =>
    [
        .. Encoding.UTF8.GetString(game.Files.Read(Path.Combine(game.Files.DataFolder, file)))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => string.Join(' ', JsonElement.Parse(line).EnumerateObject().Select(field => field.Value))),
    ];
}
